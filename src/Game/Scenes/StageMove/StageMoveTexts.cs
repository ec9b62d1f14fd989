/*
 * Holds the fixed captions that StageMovePage gives to its buttons and labels while building; the
 * changing stage texts are not here.
 */
namespace TankIdle.Game.Scenes.StageMove;

/// <summary>The stage picker's words.</summary>
public static class StageMoveTexts
{
    public const string Go = "Move here";
    public const string Now = "Playing now";
    public const string Locked = "Not reached";
    public const string Drops = "Drops";
    public const string Monsters = "Monsters";
    public const string Boss = "Boss";
    public const string Charm = "Charm";
}
