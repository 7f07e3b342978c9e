/*
 * Sets up the virtual cameras of the battle under one root at the stage's origin. View makes a
 * camera with a fixed place, aim and lens, and relies on Rig for the node, the blend time and the
 * id by which the camera is known. The two attack cameras come from Rig alone and get a
 * BlowFraming for their team.
 */
namespace Florvane.Content;

/// <summary>
/// The battle's views. The screen is narrow, so they look along the stage rather than across it, and keep the fighters between the
/// opponent's cards at the top and the attack picker at the bottom.
/// </summary>
static class BattleCameras
{
    public static void Build()
    {
        // The positions below count from this origin, so the views move with the stage.
        var root = new Node("Battle cameras") { Position = BattleStage.Origin };
        // A blend of 0 cuts straight to this view, so a battle does not open with a sweep from
        // elsewhere.
        View(WhichCamera.StartBattle, from: new(2, 13, -19), at: new(0, 3, 6), lens: 58, blend: 0);
        View(WhichCamera.Battle_View, from: new(8.8f, 8.6f, -15.4f), at: new(0, 1.7f, -0.7f), lens: 45, blend: 1);
        View(WhichCamera.Battle_Player, from: new(7.2f, 8.4f, -17.6f), at: new(0, 0.25f, -0.5f), lens: 37, blend: 0.6f);
        View(WhichCamera.Battle_Enemy, from: new(6.8f, 7, -16.3f), at: new(0, 1.1f, -0.5f), lens: 39, blend: 0.8f);
        Rig(WhichCamera.Battle_PlayerAttack, blend: 0.55f).Node.Add(new BlowFraming(Team.Player));
        Rig(WhichCamera.Battle_EnemyAttack, blend: 0.55f).Node.Add(new BlowFraming(Team.Enemy));
        View(WhichCamera.Battle_PlayerPickPet, from: new(5.4f, 5.6f, -15), at: new(0.2f, 0.2f, -3.2f), lens: 50, blend: 0.8f);
        View(WhichCamera.Battle_EnemyPickPet, from: new(2.8f, 4.4f, -4.8f), at: new(0.2f, 2, 4.2f), lens: 52, blend: 0.8f);
        // The aim is a stage mark plus a height, so the view follows if the mark moves. Marks must
        // be measured from the stage's origin, as from is.
        View(WhichCamera.Battle_EnemySelectPet, from: new(1, 2.2f, 0.6f), at: StageMarks.Trainer
            + Vector3.Up * 1.3f, lens: 50, blend: 0.8f);
        View(WhichCamera.Battle_Win, from: new(6.2f, 3.2f, 3.6f), at: new(0.1f, 1.5f, -4.1f), lens: 53, blend: 1.2f);
        View(WhichCamera.Battle_Lose, from: new(3.6f, 4.4f, 0), at: StageMarks.Player + Vector3.Up, lens: 46, blend: 1.2f);

        void View(WhichCamera id, Vector3 from, Vector3 at, float lens, float blend)
        {
            var camera = Rig(id, blend);
            camera.Node.LocalPosition = from;
            // Both points are in the root's space, and their difference serves as a direction
            // because the root is not turned. They must differ, or there is no direction to look
            // in.
            camera.Node.Forward = at - from;
            camera.FieldOfView = lens;
        }

        VirtualCamera Rig(WhichCamera id, float blend)
        {
            var camera = root.Child($"{id}").Add(new VirtualCamera { BlendTime = blend });
            camera.Node.Add(new CameraID(id));
            return camera;
        }
    }
}
