using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Collections.Entries;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Collections;

/// <summary>
/// The collection tab: the summary of every kind (the total bonus, a bar of active entries per
/// kind), drawn once when the screen starts, and every enable and upgrade of an entry. Each action
/// needs the input lock open, re-reads the record and the wallet, pays, saves with the power change
/// (the bonus reaches the tank at once), sounds and redraws the entry with its effect.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The screen is named for the tab it drives, not for a collection type.")]
public sealed partial class Lobby_Collection : SceneService<Lobby_Collection>
{
    /// <summary>The effect an entry plays after a successful action.</summary>
    public const int EntryEffect = 9;
    /// <summary>Length of the per-kind arrays: indexed by the kind's code, up to the cannon book's.</summary>
    public const int KindSlots = 102;

    /// <summary>The equipment entry lists of kinds 0 to 4 (element k holds entry k); soldier sets have no list.</summary>
    public BTN_EqCollect?[] UIOB_0_BULLET = [], UIOB_1_CANNON = [], UIOB_2_TANK = [], UIOB_3_SKIN = [], UIOB_4_DRONE = [];
    public BTN_MatCollect?[] UIOB_98_MATERIAL = [];
    public BTN_MonCollect?[] UIOB_99_ZOMBIE = [];
    public BTN_EtcCollect?[] UIOB_100_HERO_BK = [], UIOB_101_CANNON_BK = [];

    public Label? Label_Collection_Damup_All;
    /// <summary>Per kind code: the bar and the label of active entries over all entries.</summary>
    public ProgressBar?[] Sprite_Fill_Bar_Collection_View = new ProgressBar?[KindSlots];
    public Label?[] Label_Collection_View = new Label?[KindSlots];

    public int[] Max_Index_Collection = new int[KindSlots];
    public int[] Now_Filled_Collection = new int[KindSlots];
    public float[] Float_Filled_Collection = new float[KindSlots];
    public bool[] Bool_Active_Collection = new bool[KindSlots];
    public int Collection_Damup_All;

    private GameData Record => DataManager.RecordIn(World);
    private DataBaseScript? Rules => DataBaseScript.In(World);
    private GameScript_KDV? Wallet => GameScript_KDV.In(World);
    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>The summary shows the state of the lobby's load: the actions do not redraw it.</summary>
    protected override void Start() => SetUI_Collection_Bar();

    public void SetUI_Collection_Bar()
    {
        if (Rules is not { } rules) return;
        Collection_Damup_All = rules.Get_Total_Damup_Per_by_Collection();
        Widgets.SetText(Label_Collection_Damup_All, "+" + rules.Get_String_Number_Gold(Collection_Damup_All) + "%");
        Array.Fill(Max_Index_Collection, 1);
        Array.Fill(Now_Filled_Collection, 1);
        Array.Fill(Float_Filled_Collection, 1f);
        Array.Clear(Bool_Active_Collection);
        foreach (int type in (ReadOnlySpan<int>)[0, 1, 2, 3, 4, 5, CollectionType.Material, CollectionType.Monster])
            Bool_Active_Collection[type] = true;
        for (int type = 0; type < KindSlots; type++)
            if (Bool_Active_Collection[type]) Summarise(rules, type);
        Summarise(rules, CollectionType.HeroBook);
        Summarise(rules, CollectionType.CannonBook);
    }

    /// <summary>Redraws entry <paramref name="index"/> of a kind's list and plays effect <paramref name="effect"/> on it; other kinds draw nothing.</summary>
    public void Upgrade_UI_In_UIOB(int type, int index, int effect)
    {
        if (Entry(type, index) is not { } entry) return;
        entry.SetUI();
        entry.UIEF_ON(effect);
    }

    /// <summary>Redraws every entry of a levelled kind's list (98 to 101); other kinds do nothing.</summary>
    public void SetUI_Collections(int type)
    {
        foreach (var entry in List(type) ?? []) entry?.SetUI();
    }

    /// <summary>The tab's red badge comes from the lobby's badge pass; this has no effect.</summary>
    public void Check_RedON_Collection() { }

    private void Summarise(DataBaseScript rules, int type)
    {
        int count = rules.Get_Max_Index_Eq_Collection(type);
        int on = rules.Check_Collection_Now_On(type);
        Max_Index_Collection[type] = count;
        Now_Filled_Collection[type] = on;
        Float_Filled_Collection[type] = count > 0 ? (float)on / count : 0f;
        if (Sprite_Fill_Bar_Collection_View[type] is { } bar) bar.Value = Float_Filled_Collection[type];
        Widgets.SetText(Label_Collection_View[type], on + " / " + count);
    }

    private CollectionEntry? Entry(int type, int index) =>
        List(type) is { } list && index >= 0 && index < list.Length ? list[index] : null;

    private CollectionEntry?[]? List(int type) => type switch
    {
        CollectionType.Bullet => UIOB_0_BULLET,
        CollectionType.Cannon => UIOB_1_CANNON,
        CollectionType.Tank => UIOB_2_TANK,
        CollectionType.Skin => UIOB_3_SKIN,
        CollectionType.Drone => UIOB_4_DRONE,
        CollectionType.Material => UIOB_98_MATERIAL,
        CollectionType.Monster => UIOB_99_ZOMBIE,
        CollectionType.HeroBook => UIOB_100_HERO_BK,
        CollectionType.CannonBook => UIOB_101_CANNON_BK,
        _ => null,
    };

    /// <summary>The rules and the wallet an action needs, with the input lock open and the entry known; a bad entry is logged.</summary>
    private bool Ready(int type, int index, out DataBaseScript rules, out GameScript_KDV wallet)
    {
        rules = null!;
        wallet = null!;
        if (!InputOpen || Rules is not { } r || Wallet is not { } w) return false;
        if (!r.Has_Collection_Entry(type, index))
        {
            World.Log.Warn($"collection: no entry {index} of kind {type}; nothing done");
            return false;
        }
        rules = r;
        wallet = w;
        return true;
    }

    /// <summary>The level an upgrade starts from, when it may go one up; a stored level outside 0..the top is logged and refused.</summary>
    private bool Upgradable(DataBaseScript rules, int type, int index, out int level)
    {
        level = rules.Get_Collection_Level(type, index);
        int top = rules.Get_Max_Lv_Collection_Entry(type, index);
        if (level < 0 || level > top)
        {
            World.Log.Warn($"collection: entry {index} of kind {type} holds level {level}, outside 0..{top}; no upgrade");
            return false;
        }
        return rules.Get_Eq_Collection_Unlocked(type, index) && level < top;
    }

    /// <summary>After a paid action: the power-change save, the sound, the entry redrawn with its effect.</summary>
    private void Succeeded(GameScript_KDV wallet, int type, int index, bool upgrade)
    {
        wallet.PlayerData_Save_With_Tank_Power_Change();
        var effects = EffectManager.In(World);
        if (upgrade) effects?.AudioPlay_Upgrade(0);
        else effects?.AudioPlay_Equip(0);
        Upgrade_UI_In_UIOB(type, index, EntryEffect);
    }

    /// <summary>Whole materials on hand: the record's count, never more than the wallet's live one.</summary>
    private double MaterialOnHand(GameScript_KDV wallet, int material)
    {
        var have = Record.material_have;
        if (material < 0 || material >= have.Length) return 0;
        return Math.Truncate(Math.Min(have[material], wallet.Now_Material(material)));
    }
}
