namespace Florvane.Game;

/// <summary>Moves that the island's pet screens have in common.</summary>
public static class PetScreens
{
    /// <summary>Stops whatever the node was doing and shrinks it to nothing, ready to grow in.</summary>
    public static void Collapse(this Node node)
    {
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
    }

    /// <summary>Empties the portrait slots and puts one pet into the first.</summary>
    public static void ShowOnly(this PetRenderTextureManager portraits, string petName, int level)
    {
        portraits.ClearAll();
        portraits.LoadPet(0, petName, level);
    }
}
