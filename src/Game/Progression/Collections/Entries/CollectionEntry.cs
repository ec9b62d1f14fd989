using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Effects;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>
/// A row of the collection tab: one entry's number and name, its bonus, what it needs and what the
/// player holds, and its buttons, which call the collection screen's actions while the flag of the
/// last draw is set (the screen tests the costs again at the tap). It draws itself when it first
/// starts and each time it is shown.
/// </summary>
public abstract class CollectionEntry : SelfDrawingView
{
    /// <summary>The entry's name after its number.</summary>
    public const int NameText = 342;
    public const float InactiveBonusAlpha = 0.6f;
    public const float DimFaceAlpha = 0.5f;

    public int SCL_Numb = 1;
    public int Plus_Numb;
    /// <summary>The entry index, taken again at each draw.</summary>
    public int Index_This = 1;
    public Sprite? Sprite_Top_Color;
    public Label? Label_Name;
    public Label? Label_SP_INDEX_VALUE;
    public int SP_INDEX, SP_VALUE, SP_VALUE_Plus;
    public bool Bool_Active_Collection;

    /// <summary>Set once a bad row or level of this entry has been logged, so a redraw says it once.</summary>
    private bool logged;

    /// <summary>The kind of collection the entry belongs to.</summary>
    public abstract int Kind { get; }

    public abstract void toenable();

    /// <summary>Plays effect <paramref name="effect"/> of the effect bank on the entry's pictures.</summary>
    public abstract void UIEF_ON(int effect);

    protected DataBaseScript Rules => DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");
    protected Lobby_Collection? Screen => Lobby_Collection.In(World);
    protected GameScript_KDV? Wallet => GameScript_KDV.In(World);

    /// <summary>An entry without a row (or past its kind's arrays) hides, and says so once.</summary>
    protected bool Known(DataBaseScript rules)
    {
        if (rules.Has_Collection_Entry(Kind, Index_This)) return true;
        LogOnce($"collection entry '{GameObject.Name}': kind {Kind} has no entry {Index_This}; hidden");
        GameObject.SetActive(false);
        return false;
    }

    /// <summary>A stored level outside 0..<paramref name="top"/> offers no upgrade; it is shown as stored and logged once.</summary>
    protected bool LevelInRange(int level, int top)
    {
        if (level >= 0 && level <= top) return true;
        LogOnce($"collection entry '{GameObject.Name}': level {level} outside 0..{top}; shown as stored, no upgrade");
        return false;
    }

    /// <summary>Header, name and bonus: green-dark and full bonus while active, gray-dark and faded before.</summary>
    protected void DrawCommon(DataBaseScript rules, int index, string nameTail = "")
    {
        Widgets.SetText(Label_Name, "no." + Number(index) + " " + Language(NameText) + nameTail);
        if (Sprite_Top_Color is not null) Sprite_Top_Color.Color = Bool_Active_Collection ? rules.Get_Color_Green_Dark() : rules.Get_Color_Gray_Dark();
        if (Label_SP_INDEX_VALUE is not null)
        {
            Widgets.SetText(Label_SP_INDEX_VALUE, rules.Get_String_Collection_Data(SP_VALUE, SP_VALUE_Plus));
            Label_SP_INDEX_VALUE.Color = Color.White;
            Label_SP_INDEX_VALUE.Alpha = Bool_Active_Collection ? 1f : InactiveBonusAlpha;
        }
    }

    /// <summary>Spawns the effect on each anchor, as its child.</summary>
    protected void Effect(int effect, IEnumerable<Component?> anchors)
    {
        if (UIEF_W_Script.In(World) is not { } bank) return;
        foreach (var anchor in anchors)
            if (anchor is not null) bank.Spawn_Effect(effect, anchor.Transform);
    }

    protected static void Face(Sprite? face, bool bright)
    {
        if (face is not null) face.Alpha = bright ? 1f : DimFaceAlpha;
    }

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private string Language(int text) => DataTableManager.In(World)?.GetLanguageData(text) ?? "";

    private void LogOnce(string message)
    {
        if (logged) return;
        logged = true;
        World.Log.Warn(message);
    }
}
