/*
 * Holds tag strings as compile-time constants, so that callers name a tag instead of retyping its
 * text. The values do not share one casing: islandGate, mainCanvas, mktRunRotate and fighter begin
 * in lower case. C# compares strings by case, so changing one letter here breaks the match with a
 * tag spelled the old way.
 */
namespace Florvane.Game;

public static class Tags
{
    public const string BALL = "Ball";
    public const string BULLET = "Bullet";
    public const string EDITOR_ONLY = "EditorOnly";
    public const string END_GATE_UPGRADE_LAND = "EndGateUpgradeLand";
    public const string FINISH = "Finish";
    public const string GAME_CONTROLLER = "GameController";
    public const string HERO = "Hero";
    public const string IN_GATE_UPGRADE_LAND = "InGateUpgradeLand";
    public const string ISLAND_GATE = "islandGate";
    public const string MAIN_CAMERA = "MainCamera";
    public const string MAIN_CANVAS = "mainCanvas";
    public const string MISSILE = "Missile";
    public const string MKT_RUN_ROTATE = "mktRunRotate";
    public const string OBSTACLE = "Obstacle";
    public const string PLAYER = "Player";
    public const string FIGHTER = "fighter";
    public const string RESPAWN = "Respawn";
    public const string UNTAGGED = "Untagged";
    public const string WATER = "Water";
}
