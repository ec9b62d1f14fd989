using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// What the crafting screen's entries share: each draws itself when it first starts and again each
/// time it is shown; its two craft buttons (x1, x11) ask the screen's controller, which tests the
/// live wallet again before it pays.
/// </summary>
public abstract class CraftEntry : Behaviour
{
    public bool StartBool;
    public Sprite? Sprite_Btn_Craft, Sprite_Btn_Craft_11x;
    public bool Bool_Can_Craft_1x, Bool_Can_Craft_11x;

    protected GameData Record => DataManager.RecordIn(World);
    protected DataBaseScript Rules => DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");
    protected double Wallet_Gold => GameScript_KDV.In(World)?.Now_Gold() ?? Record.gold;
    protected Lobby_Craft_Manager? Manager => Lobby_Craft_Manager.In(World);

    protected override void Start()
    {
        SetUI();
        StartBool = true;
    }

    protected override void OnEnable()
    {
        if (StartBool) SetUI();
    }

    public abstract void SetUI();

    /// <summary>The whole part of the record's count of a material; 0 for an index outside the record's array.</summary>
    protected int Record_Material(int index)
    {
        var have = Record.material_have;
        return index >= 0 && index < have.Length ? (int)Math.Clamp(Math.Truncate(have[index]), int.MinValue, int.MaxValue) : 0;
    }

    /// <summary>Sets both flags and faces: x1 when one craft is affordable, x11 when eleven are.</summary>
    protected void SetButtons(bool one, bool eleven)
    {
        Bool_Can_Craft_1x = one;
        Bool_Can_Craft_11x = eleven;
        if (Sprite_Btn_Craft is not null) Sprite_Btn_Craft.Alpha = one ? 1f : CraftLooks.EntryDimmed;
        if (Sprite_Btn_Craft_11x is not null) Sprite_Btn_Craft_11x.Alpha = eleven ? 1f : CraftLooks.EntryDimmed;
    }

    /// <summary>Hides an entry the tables have no row for, and says so once (a list redraw reaches hidden entries too).</summary>
    protected void Hide_Unknown(string what)
    {
        if (!GameObject.ActiveSelf) return;
        Log.Warn($"crafting entry '{GameObject.Name}': {what}; hidden");
        GameObject.SetActive(false);
    }
}
