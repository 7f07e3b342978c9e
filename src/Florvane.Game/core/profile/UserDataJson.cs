using System.Text.Json;
using System.Text.Json.Serialization;

namespace Florvane.Game;

/// <summary>The stored form of the profile.</summary>
public static class UserDataJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new BlockReader() } };

    public static string Write(UserData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>The document, mended where it can be; none when it is unreadable or names a pet that does not exist.</summary>
    public static UserData? Read(string? text)
    {
        try
        {
            return JsonSerializer.Deserialize<UserData>(text ?? "", Options) is { } data && Mend(data) ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool Mend(UserData data)
    {
        data.collectedPets = Whole(data.collectedPets);
        data.topStrongPets = Whole(data.topStrongPets);
        data.firstSelectedPets = Whole(data.firstSelectedPets);
        data.selectedBattlePets = Whole(data.selectedBattlePets);
        data.MatchingPets = Whole(data.MatchingPets);
        data.usedMatchedPets = Whole(data.usedMatchedPets);
        data.pickedInBattlePets = Whole(data.pickedInBattlePets);
        data.showedSkins ??= [];
        data.collectedSkins ??= [];
        if (!data.collectedSkins.Contains(Profile.PlayerDefaultSkin)) data.collectedSkins.Add(Profile.PlayerDefaultSkin);
        data.HatchingPet ??= "";
        data.CurrentBlock = Standard(data.CurrentBlock) ?? ItemBlock.CreateDefaultBlock();
        data.ShopCollectBlock = Standard(data.ShopCollectBlock);
        data.ShopChangeCollectBlock = Standard(data.ShopChangeCollectBlock);
        MendCounts(data);

        var catalogue = PetDataManager.Instance.petDic;
        var named = data.collectedPets.Select(pet => pet.Name).Concat(data.MatchingPets);
        if (data.HatchingPet != "") named = named.Append(data.HatchingPet);
        if (!named.All(name => name is not null && catalogue.ContainsKey(name))) return false;

        // Parents with no egg would hatch into nothing.
        if (data.HatchingPet == "") data.MatchingPets.Clear();
        foreach (var pet in data.collectedPets)
        {
            pet.Level = Math.Clamp(pet.Level, 1, PetData.MaxLevel);
            pet.Block = Standard(pet.Block) ?? catalogue[pet.Name].GetUpgradeBlock(pet.Level);
        }
        return true;
    }

    // Every whole number in the document is a balance, a count, an index or a time, and none of them is ever below 0.
    static void MendCounts(UserData data)
    {
        foreach (var field in typeof(UserData).GetFields())
        {
            if (field.GetValue(data) is int and < 0) field.SetValue(data, 0);
            else if (field.GetValue(data) is long and < 0) field.SetValue(data, 0L);
        }
    }

    static List<T> Whole<T>(List<T>? list) where T : class => list?.FindAll(item => item is not null) ?? [];

    /// <summary>Whatever counts a block holds, in the standard layout; none when it holds no count at all.</summary>
    static ItemBlock? Standard(ItemBlock? block)
    {
        if (block?.numbers is null or []) return null;
        var standard = ItemBlock.CreateDefaultBlock();
        foreach (var (type, number) in (block.items is null or [] ? standard.items : block.items).Zip(block.numbers))
            standard.AddItem(type, Math.Max(number, 0));
        return standard;
    }

    /// <summary>Reads a block from whatever counts it holds. One of another shape reads as none, which loading then repairs.</summary>
    sealed class BlockReader : JsonConverter<ItemBlock>
    {
        const int NoMaterial = -1;

        public override ItemBlock? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var block = JsonElement.ParseValue(ref reader);
            if (block.ValueKind != JsonValueKind.Object) return null;
            ItemType[] items = [.. Whole(block, "items", NoMaterial).Select(type => (ItemType)type)];
            return new() { items = items, numbers = [.. Whole(block, "numbers", 0)] };
        }

        public override void Write(Utf8JsonWriter writer, ItemBlock value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteStartArray("items");
            foreach (var type in value.items) writer.WriteNumberValue((int)type);
            writer.WriteEndArray();
            writer.WriteStartArray("numbers");
            foreach (int number in value.numbers) writer.WriteNumberValue(number);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        static IEnumerable<int> Whole(JsonElement block, string name, int fallback) =>
            block.TryGetProperty(name, out var entries) && entries.ValueKind == JsonValueKind.Array
                ? entries.EnumerateArray().Select(entry => Number(entry) ?? fallback)
                : [];

        static int? Number(JsonElement entry) => entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out int whole) ? whole : null;
    }
}
