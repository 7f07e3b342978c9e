using System.Reflection;

namespace Florvane.Content;

/// <summary>The small pictures that play may call for at any moment, and that the frame would have to paint if they were not ready.</summary>
static class CommonPictures
{
    const string Letters = "0123456789+-x/:.,!?%'ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwyz";

    public static IEnumerable<Texture> All => Named.Concat(Letters.SelectMany(GameFont.Instance.PicturesOf));

    /// <summary>Every icon, particle and surface, since each is a static member of some class.</summary>
    static IEnumerable<Texture> Named =>
        from type in typeof(CommonPictures).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where property.PropertyType == typeof(Sprite) || property.PropertyType == typeof(Texture)
        let picture = property.GetValue(null)
        select (picture as Sprite)?.Texture ?? (Texture)picture;
}
