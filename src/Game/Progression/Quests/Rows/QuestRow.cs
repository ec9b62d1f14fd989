using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>
/// What every row of the quest tab shares: it draws itself when it first starts, marks that it has
/// started, and draws again each time it is shown; the tab redraws whole lists after each claim.
/// </summary>
public abstract class QuestRow : SelfDrawingView
{
    /// <summary>A claim button that can be pressed.</summary>
    public static readonly Color Ready = new(0, 219, 74);
    /// <summary>A claim button that cannot be pressed yet.</summary>
    public static readonly Color NotReady = new(109, 109, 109);

    protected DataBaseScript? Rules => DataBaseScript.In(World);
    protected GameData Record => DataManager.RecordIn(World);
    protected Quest_Script? Quests => Quest_Script.In(World);

    /// <summary>Progress as a bar fill: counter over need, at most full; a quest that needs nothing is full.</summary>
    protected static float Fraction(double now, double need) => need <= 0 ? 1f : (float)Math.Min(now / need, 1);

    protected static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static void SetBar(ProgressBar? bar, float value)
    {
        if (bar is not null) bar.Value = value;
    }

    protected static void Tint(Sprite?[] sprites, Color color)
    {
        foreach (var s in sprites) if (s is not null) s.Color = color;
    }

    protected static void SetAlpha(Sprite? sprite, float alpha)
    {
        if (sprite is not null) sprite.Alpha = alpha;
    }

    protected string Text(int id) => DataTableManager.Instance?.GetLanguageData(id) ?? "";
}
