/*
 * Keeps the scene recipes and swaps the running scene for another. Load and LoadAsync only look up
 * the recipe and store a request in loading; BeginFrame advances that request once a frame and,
 * when it is done, destroys the old roots and builds the new scene. A second request made before
 * then replaces the first, whose SceneLoad no longer advances.
 */
namespace Florvane.Engine;

/// <summary>The scenes of the application, in build order, and the one that is loaded.</summary>
public sealed class Scenes : WorldSystem
{
    readonly List<SceneRecipe> recipes = [];
    SceneRecipe? active;
    SceneLoad? loading;

    public static string ActiveName => Current.active?.Name ?? "";
    public static int ActiveIndex => Current.active is { } scene ? Current.recipes.IndexOf(scene) : -1;
    public static IReadOnlyList<Node> Roots => World.Current.Roots;

    static Scenes Current => World.Current.System<Scenes>();

    public static void Add(SceneRecipe recipe) => Current.recipes.Add(recipe);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Current.loading = new(Recipe(name), atOnce: true);

    /// <summary>
    /// The index is turned into a name, so where two recipes share a name the first one added is
    /// loaded.
    /// </summary>
    public static void Load(int index) => Load(Current.recipes[index].Name);

    /// <summary>Prepares a scene over several frames.</summary>
    public static SceneLoad LoadAsync(string name) => Current.loading = new(Recipe(name), atOnce: false);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Roots)
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>A node, active or not, that the scene must have.</summary>
    public static Node Tagged(string tag) =>
        Roots.SelectMany(root => root.Descendants(includeInactive: true)).FirstOrDefault(node => node.Tag == tag)
            ?? throw new InvalidOperationException($"Nothing in the scene is tagged \"{tag}\".");

    protected internal override void BeginFrame()
    {
        if (loading is not { } load || !load.Advance()) return;
        // Cleared before anything is destroyed or built, so a load requested by that code is kept
        // for the next frame.
        loading = null;
        active = load.Recipe;
        // Copied first, because DestroyNow takes each root out of the list being walked.
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToArray()) root.DestroyNow();
        World.Current.Atmosphere = new();
        World.Build(load.Recipe.Build);
    }

    static SceneRecipe Recipe(string name) =>
        Current.recipes.Find(recipe => recipe.Name == name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
