namespace Florvane.Content;

/// <summary>Starts the game on a host, with or without a window.</summary>
public static class Launcher
{
    static readonly StaticState Rules = new(typeof(ItemType).Assembly);

    /// <summary>A clean world with every resource, service and scene in place, and nothing loaded.</summary>
    public static World Prepare(Host host)
    {
        Rules.Restore();
        var world = new World(host with { OpenAddress = page => PhoneServices.OpenStorePage(page, host.OpenAddress) });
        EffectResources.Register();
        RunResources.Register();
        IslandResources.Register();
        GuideResources.Register();
        TextResources.Register();
        SoundResources.Register();
        TuningResources.Register();
        PetTemplates.Register();
        PhoneServices.Register();
        DebugText.Register();
        Scenes.Add(LoadingScene.Recipe);
        Scenes.Add(GameplayScene.Recipe);
        foreach (var scene in SideScenes.All) Scenes.Add(scene);
        return world;
    }

    /// <summary>Starts the game as a player does. The first scene is built in the first frame.</summary>
    public static World Launch(Host host, LaunchOptions options)
    {
        if (AssetWarmer.IsWorking) HeadStart.Begin();
        var world = Prepare(host);
        GameSetting.Instance.IsMaketingMode = options.Marketing;
        Scenes.Load(options.Scene ?? LoadingScene.Name);
        return world;
    }
}
