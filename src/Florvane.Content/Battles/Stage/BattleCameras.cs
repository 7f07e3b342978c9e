namespace Florvane.Content;

/// <summary>
/// The battle's views. The screen is narrow, so they look along the stage rather than across it, and keep the fighters between the
/// opponent's cards at the top and the attack picker at the bottom.
/// </summary>
static class BattleCameras
{
    public static void Build()
    {
        var rig = new Node("Battle cameras") { Position = BattleStage.Origin };
        View(WhichCamera.StartBattle, from: new(2, 13, -19), at: new(0, 3, 6), lens: 58, blend: 0);
        View(WhichCamera.Battle_View, from: new(5.2f, 6.4f, -13.4f), at: new(0, 1.3f, 0), lens: 52, blend: 1);
        View(WhichCamera.Battle_Player, from: new(4.2f, 6.2f, -12.6f), at: new(0, 0.5f, -0.4f), lens: 54, blend: 0.6f);
        View(WhichCamera.Battle_Enemy, from: new(5.6f, 5.2f, -11), at: new(0, 1.2f, 0), lens: 58, blend: 0.8f);
        View(WhichCamera.Battle_PlayerAttack, from: new(7.4f, 4.2f, -4.6f), at: new(0, 1.4f, 2), lens: 56, blend: 0.55f);
        View(WhichCamera.Battle_EnemyAttack, from: new(5.6f, 4.6f, -10.2f), at: new(0, 1.3f, -2), lens: 54, blend: 0.55f);
        View(WhichCamera.Battle_PlayerPickPet, from: new(2.9f, 4, -12.6f), at: new(0, 0.8f, -3.4f), lens: 54, blend: 0.8f);
        View(WhichCamera.Battle_EnemyPickPet, from: new(2.8f, 3.6f, -4.4f), at: new(-0.1f, 1.8f, 4.4f), lens: 52, blend: 0.8f);
        View(WhichCamera.Battle_EnemySelectPet, from: new(1, 2.2f, 0.6f), at: StageMarks.Trainer + Vector3.Up * 1.3f, lens: 50, blend: 0.8f);
        View(WhichCamera.Battle_Win, from: new(5.4f, 3, 3.6f), at: new(0.3f, 1.3f, -4.6f), lens: 48, blend: 1.2f);
        View(WhichCamera.Battle_Lose, from: new(3.6f, 4.4f, 0), at: StageMarks.Player + Vector3.Up, lens: 46, blend: 1.2f);

        void View(WhichCamera id, Vector3 from, Vector3 at, float lens, float blend)
        {
            var node = rig.Child($"{id}", from);
            node.LocalRotation = Quaternion.LookRotation(at - from);
            node.Add(new VirtualCamera { FieldOfView = lens, BlendTime = blend });
            node.Add(new CameraID(id));
        }
    }
}
