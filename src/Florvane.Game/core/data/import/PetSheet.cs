namespace Florvane.Game;

/// <summary>Fills the catalogue from the designers' pet sheet.</summary>
public static class PetSheet
{
    /// <summary>Gives the catalogue in the sheet's order. A sheet that fails its checks changes nothing.</summary>
    /// <exception cref="InvalidDataException">A species does not have exactly one row for each form.</exception>
    public static PetData[] Apply(List<PetDataExcel> rows, IReadOnlyList<PetData> pets)
    {
        foreach (var (place, row) in rows.Index()) row.stt = place;
        var forms = rows.ToLookup(row => row.id);
        foreach (var pet in pets)
        {
            if (!forms.Contains(pet.Name)) throw new InvalidDataException($"{pet.Name} not setup data");
            if (forms[pet.Name].Count() != pet.Stats.Count) throw new InvalidDataException($"{pet.Name} not setup 3 row data");
        }
        foreach (var pet in pets)
        {
            var first = forms[pet.Name].First();
            (pet.Description, pet.stt) = (first.description, first.stt);
            foreach (var (stats, row) in pet.Stats.Zip(forms[pet.Name])) Fill(stats, row);
        }
        return [.. pets.OrderBy(pet => pet.stt)];
    }

    static void Fill(PetStats stats, PetDataExcel row)
    {
        stats.PetName = row.name;
        (stats.Damage, stats.AtkUp) = (row.atk_base, row.atk_up);
        (stats.HP, stats.HpUp) = (row.hp_base, row.hp_up);
        stats.UpgradeBlock = ItemBlock.Of(row.candy_upgrade, row.mushroom_upgrade, row.egg_upgrade);
    }
}
