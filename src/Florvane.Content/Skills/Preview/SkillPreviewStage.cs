/*
 * Builds the skill preview as a node tree and hands its pieces to a PetTestSkillManager. The
 * training ground, camera view, fighters and screen hang under a display node that starts
 * inactive, while the manager sits on the root above it. The HUD and battle stage are only passed
 * on to the manager.
 */
namespace Florvane.Content;

/// <summary>The skill preview: a training ground far from the island, and its screen.</summary>
public static class SkillPreviewStage
{
    const float CardScale = 0.72f;
    const int AboveEveryView = 5000;

    static readonly Vector3 Place = new(-600, 0, 0);

    /// <param name="hud">The HUD's group, which is hidden meanwhile.</param>
    /// <param name="battleStage">Likewise.</param>
    public static PetTestSkillManager Build(CanvasGroup? hud, Node? battleStage) => World.Build(() =>
    {
        var root = new Node("Skill preview");
        // The manager is added to the root and not here, so hiding this node does not deactivate
        // the manager's own node.
        var display = new Node("Display", root) { Active = false };
        var ground = TrainingGround.Build(display, Place);
        TrainingGround.AddView(display, ground).Rank = AboveEveryView;
        var dummy = TrainingGround.AddFighter(ground, Team.Enemy);
        TrainingDummy.Build(dummy.Node);

        var screen = Canvas.OnScreen("SkillPreview", UiOrder.Rewards + 1, display).Rect;
        screen.Shield();
        screen.Ribbon("skill_preview", 640).Top(130);
        var forms = screen.Row(14).Named("Forms").Bottom(290, -178);
        var cast = screen.BlankButton("Skill", 300, 300).BottomRight(190, 310);
        cast.Rays(440, Palette.Gold);
        var icon = cast.Icon(null, 250).Pulses();
        cast.Tile(Palette.Main, 270, 84).Bottom(20).Label("skill_cast", Lettering.Label, 240).At(0, 5);

        // Fighters and cards both come from FormLevels, in its order, so the same index in either
        // array means the same form. Initialisers run from top to bottom, so the cover is created
        // after the cards and the back button.
        return root.Add(new PetTestSkillManager
        {
            displayGroup = display,
            targetFighter = dummy,
            fighters = [.. PetTestSkillManager.FormLevels.Select(_ => TrainingGround.AddFighter(ground, Team.Player))],
            buttonPets = [.. PetTestSkillManager.FormLevels.Select(_ => forms.PetCard(CardScale))],
            petSelectGroup = forms,
            skillButton = cast,
            skillIcon = icon,
            backButton = screen.BackButton(),
            shieldImage = screen.Picture(null).Named("Cover").Stretched().Tinted(Palette.Ink),
            mainCanvas = hud,
            realBattle = battleStage,
        });
    });
}
