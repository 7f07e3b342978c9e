using System.Reflection;
using System.Runtime.CompilerServices;

namespace Florvane.Content;

/// <summary>Work that the first frames would otherwise wait for, begun on other threads while the window opens. None of it needs a world.</summary>
static class HeadStart
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Begin()
    {
        Task.Run(DescribeFigures);
        Task.Run(() =>
        {
            // The serialiser takes its time over a type that is new to it.
            UserDataJson.Write(new());
            TitleArt.Logo.Texture.Make();
        });
        Task.Run(() => Compile(typeof(Node).Assembly, typeof(HeadStart).Assembly, typeof(Gameplay).Assembly));
    }

    static void DescribeFigures()
    {
        _ = PersonFigure.Skins;
        foreach (var pet in PetFigures.All) _ = pet.Figure;
    }

    /// <summary>Has the code compiled, so that nothing stutters the first time that it happens.</summary>
    static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (method is { IsAbstract: false, ContainsGenericParameters: false }) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
