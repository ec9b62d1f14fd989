using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// The Craft tab's controller: it owns the material-craft and craft-by-rarity entries, draws the
/// blueprint page and carries out every craft. Every craft tests the live wallet and record at the
/// tap and pays from the lobby wallet; the entries' flags only drive their look.
/// </summary>
public sealed partial class Lobby_Craft_Manager : Published<Lobby_Craft_Manager>
{
    public const int Page_Material = 0, Page_Rarity = 1, Page_Blueprint = 2;
    /// <summary>How many items one x11 craft makes.</summary>
    public const int Eleven = 11;

    public Btn_Material_Craft?[] Invens_Materials = [];
    public Btn_Eq_Craft?[] Invens_Eqs = [];

    /// <summary>The tab's page buttons, the material sub-tabs and the equipment sub-tabs (the unlock screen puts its padlocks on them).</summary>
    public GameObject?[] BTN_Pages = [], BTN_Tabs_Material = [], BTN_Tabs_Eq = [];

    private GameScript_KDV Wallet => GameScript_KDV.In(World) ?? throw new InvalidOperationException("no lobby wallet is running");
    private DataBaseScript Rules => DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");
    private Database_Eq_Manager Registry => Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");
    private EffectManager? Effects => EffectManager.In(World);
    private bool Input_Open => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>Redraws every entry of both lists, the material entries first, in list order.</summary>
    public void SetUI_OnOff_Invens()
    {
        foreach (var entry in Invens_Materials) entry?.SetUI();
        foreach (var entry in Invens_Eqs) entry?.SetUI();
    }

    /// <summary>Whether <paramref name="index"/> is a material of the tables and the record with a recipe that takes an ingredient.</summary>
    public static bool Is_Material_Recipe(World world, int index)
    {
        if (DataBaseScript.In(world) is not { } rules || Database_Eq_Manager.In(world) is not { } registry) return false;
        int length = DataManager.RecordIn(world).material_have.Length;
        if (index < 1 || index >= length || !registry.Get_Has_Item_Row(EquipmentType.Material, index)) return false;
        var r = rules.GetData_Craft_Material(index);
        return r[0] >= 1 && r[0] < length && r[1] > 0 && r[2] >= 0;
    }

    /// <summary>The kinds crafted by rarity (cannon and skin, and the soldier the recipes know) at rarities 1 to 7.</summary>
    public static bool Is_Rarity_Craft(int type, int rarity) =>
        type is EquipmentType.Cannon or EquipmentType.Skin or EquipmentType.Solider && rarity is >= 1 and <= 7;

    /// <summary>After a craft of the lists: the save, both lists drawn again and the buy sound.</summary>
    private void Finish_List_Craft()
    {
        Wallet.PlayerData_Save();
        SetUI_OnOff_Invens();
        Effects?.AudioPlay_Buy(0);
    }

    private TrackingManager? Tracking => TrackingManager.In(World);

    private GameScript_UI? Lobby => GameScript_UI.In(World);
}
