/*
 * Keeps shared sprites, effects and a material in one resource, and picks the background of a
 * pet's card by the pet's type.
 */
namespace Florvane.Game;

/// <summary>Pictures and effects that several parts of the game share.</summary>
public sealed class AssetManager : ResourceSingleton<AssetManager>
{
    public required FloatingNumber missTurn { get; init; }
    public required FloatingNumber deadMissText { get; init; }
    public required FloatingNumber deadPowerText { get; init; }
    public required Material iceMaterial { get; init; }
    public required Template posionedFx { get; init; }

    public required Sprite uipet_nomarl { get; init; }
    public required Sprite uipet_inapp { get; init; }
    public required Sprite uipet_lengdary { get; init; }
    public required Sprite uipet_hatching { get; init; }

    /// <summary>
    /// A type without an arm here gets the normal background, so a new PetType shows that one until
    /// it is added.
    /// </summary>
    public Sprite GetUIBGPet(PetType petType) => petType switch
    {
        PetType.Hatching => uipet_hatching,
        PetType.Lengendary => uipet_lengdary,
        PetType.Inapp => uipet_inapp,
        _ => uipet_nomarl,
    };
}
