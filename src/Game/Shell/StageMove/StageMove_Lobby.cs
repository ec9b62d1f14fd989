using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.StageMove;

/// <summary>
/// The stage picker: browse any main-campaign stage up to the best one reached, with its backdrop,
/// monsters, boss, level and drops, and move the lobby battle there; and the charm marker of the
/// battle's own stage. It is rebuilt by <see cref="ToOpen"/> each time its tab opens.
/// </summary>
public sealed class StageMove_Lobby : SceneService<StageMove_Lobby>
{
    /// <summary>The name of the pop clip <see cref="UI_MOVE_STAGE"/> plays at each redraw.</summary>
    public const string PopClip = "pop";

    public Animator? UI_MOVE_STAGE;
    public Label? Label_Stage, Label_Now_Stage, Label_Max_Stage, Label_Map_Lv, Label_Drop_Mat;
    public Sprite? Sprite_Bg, Sprite_Boss, Sprite_Boss_Sd, Sprite_Icon_Drop_Mat;
    public Sprite?[] Sprite_Zombies = [], Sprite_Zombies_Sd = [], Sprite_Frame_Drop_Mat = [], Sprite_Btn_Right = [], Sprite_Btn_Left = [];
    public GameObject? BTN_GO, BTN_LOCK, BTN_NOW;
    public CharmTile? Items_Drop_Charm, Item_Lobby_Charm;
    public Sprite? Item_Drop_Charm_Glow;

    public bool Bool_Can_Right = true, Bool_Can_Left = true;
    public int Now_Stage = 1, Max_Cleared_Stage = 1, Selected_Stage = 1, end_go_stage = 1;
    public int Now_Stage_Lobby = 1, Drop_Charm_Index = 1;
    public int Map_Zombie_Index = 1, Map_Zombie_Sd_Index = 1, Map_Boss_Index = 1, Map_Boss_Sd_Index = 1, Map_Bg_Index = 1, Map_Level = 1;
    public int Map_Drop_Material_Index = 1, Map_Drop_Material_Rare = 1, Map_Drop_Eq_Type = 1, Map_Drop_Eq_Index = 1;
    public float Map_Drop_Material_Persent = 1;

    /// <summary>The charm a jump from the charm inventory last asked for; 0 before any.</summary>
    public int Charm_Index_Asked;

    /// <summary>The highest stage a charm search may select.</summary>
    public const int LastCharmStage = 100;

    private DataBaseScript? Rules => DataBaseScript.In(World);
    private int BattleStage => GameScript_KDV.In(World)?.Now_Stage ?? DataManager.RecordIn(World).NowStage;
    private bool InputOpen => State_Manager.In(World) is not { UI_ACTIVE: false };

    protected override void Start() => DrawLobbyCharm(true);

    /// <summary>Opens the picker at the lobby battle's stage.</summary>
    public void ToOpen()
    {
        Report();
        Now_Stage = Selected_Stage = BattleStage;
        Max_Cleared_Stage = DataManager.RecordIn(World).Max_Dungeon_Clear[0];
        Redraw();
    }

    /// <summary>Selects the stage that drops charm <paramref name="Charm_Index"/> when it may be chosen, else keeps the battle's stage.</summary>
    public void ToOpen_With_Charm_Serch(int Charm_Index)
    {
        Report();
        Charm_Index_Asked = Charm_Index;
        Selected_Stage = Now_Stage;
        Max_Cleared_Stage = DataManager.RecordIn(World).Max_Dungeon_Clear[0];
        if (Charm_Index is >= 1 and <= LastCharmStage && Charm_Index <= Max_Cleared_Stage) Selected_Stage = Charm_Index;
        Redraw();
    }

    /// <summary>The right arrows: up by <paramref name="numb"/>, never past the best stage.</summary>
    public void toright(int numb)
    {
        if (!InputOpen || !Bool_Can_Right) return;
        Selected_Stage = Math.Min(Selected_Stage + numb, Max_Cleared_Stage);
        Moved();
    }

    /// <summary>The left arrows: down by <paramref name="numb"/>, never below stage 1.</summary>
    public void toleft(int numb)
    {
        if (!InputOpen || !Bool_Can_Left) return;
        Selected_Stage -= numb;
        if (Selected_Stage < 2) Selected_Stage = 1;
        Moved();
    }

    private void Moved()
    {
        end_go_stage = Selected_Stage;
        Redraw();
        ClickSound.Play(World);
    }

    /// <summary>The go button: the battle moves to the selected stage, the lobby saves and loads again there.</summary>
    public void tomove()
    {
        if (!InputOpen || GameScript_KDV.In(World) is not { } lobby) return;
        lobby.Now_Stage = Selected_Stage;
        lobby.PlayerData_Save();
        World.Scenes.Load(SceneNames.Lobby);
    }

    /// <summary>Redraws the charm of the lobby battle's stage: the stored stage when starting, else the battle's.</summary>
    public void Check_Charm_Lobby_View(bool bool_Start)
    {
        Report();
        DrawLobbyCharm(bool_Start);
    }

    private void DrawLobbyCharm(bool bool_Start)
    {
        if (Rules is not { } rules || DataManager.In(World) is null) return;
        Now_Stage_Lobby = bool_Start ? DataManager.RecordIn(World).NowStage : BattleStage;
        Drop_Charm_Index = rules.Get_Data_M0_Stage_Drop_Eq_Index(Now_Stage_Lobby);
        Item_Lobby_Charm?.SetEq(EquipmentType.Charm, Drop_Charm_Index);
    }

    private void Redraw()
    {
        if (Rules is not { } rules) return;
        ReadStage(rules, Selected_Stage);
        string stage = rules.String_Stage + " " + Number(Selected_Stage);
        SetText(Label_Stage, stage);
        SetText(Label_Now_Stage, stage + " / " + Number(Max_Cleared_Stage));
        SetText(Label_Max_Stage, "Max " + Number(Max_Cleared_Stage));

        if (Sprite_Bg is { } bg) bg.SpriteName = "MAP_" + Number(Map_Bg_Index);
        if (Sprite_Boss is { } boss) boss.SpriteName = "z" + Number(Map_Boss_Index);
        ShowShield(Sprite_Boss_Sd, Map_Boss_Sd_Index);
        foreach (var monster in Sprite_Zombies)
            if (monster is not null) monster.SpriteName = "z" + Number(Map_Zombie_Index);
        foreach (var shield in Sprite_Zombies_Sd) ShowShield(shield, Map_Zombie_Sd_Index);
        SetText(Label_Map_Lv, "Lv." + Number(Map_Level));

        if (Sprite_Icon_Drop_Mat is { } icon) icon.SpriteName = rules.Get_Sprite_Name_Material(Map_Drop_Material_Index);
        var rarity = rules.Get_Color_By_Star(Map_Drop_Material_Rare);
        foreach (var frame in Sprite_Frame_Drop_Mat)
            if (frame is not null) frame.Color = rarity;
        SetText(Label_Drop_Mat, "no." + Number(Map_Drop_Material_Index));

        Items_Drop_Charm?.SetEq(Map_Drop_Eq_Type, Map_Drop_Eq_Index);
        if (Item_Drop_Charm_Glow is { } glow && Database_Eq_Manager.In(World) is { } registry)
            glow.Color = registry.Get_Color_Eq_by_Rare_(Map_Drop_Eq_Type, Map_Drop_Eq_Index);

        bool beyond = Selected_Stage > Max_Cleared_Stage;
        Show(BTN_LOCK, beyond);
        Show(BTN_NOW, !beyond && Selected_Stage == Now_Stage);
        Show(BTN_GO, !beyond && Selected_Stage != Now_Stage);

        Bool_Can_Right = Bool_Can_Left = true;
        SetAlpha(Sprite_Btn_Right, 1f);
        SetAlpha(Sprite_Btn_Left, 1f);
        if (Selected_Stage >= Max_Cleared_Stage)
        {
            SetAlpha(Sprite_Btn_Right, 0.5f);
            Bool_Can_Right = false;
        }
        if (Selected_Stage <= 1)
        {
            SetAlpha(Sprite_Btn_Left, 0.5f);
            Bool_Can_Left = false;
        }

        DrawLobbyCharm(false);
        UI_MOVE_STAGE?.Play(PopClip);
    }

    private void ReadStage(DataBaseScript rules, int stage)
    {
        var data = rules.Get_Data_M0_Stage_Datas(stage);
        int At(int column) => (int)data[column];
        Map_Zombie_Index = At(MainStageData.MonsterIndex);
        Map_Boss_Index = At(MainStageData.BossIndex);
        Map_Bg_Index = At(MainStageData.Map);
        Map_Level = At(MainStageData.Level);
        Map_Zombie_Sd_Index = At(MainStageData.MonsterShieldIndex);
        Map_Boss_Sd_Index = At(MainStageData.BossShieldIndex);
        Map_Drop_Material_Index = At(MainStageData.DropMaterialIndex);
        Map_Drop_Material_Persent = data[MainStageData.DropMaterialPersent];
        Map_Drop_Eq_Type = At(MainStageData.DropEqType);
        Map_Drop_Eq_Index = At(MainStageData.DropEqIndex);
        Map_Drop_Material_Rare = rules.Get_Rare_Material(Map_Drop_Material_Index);
    }

    /// <summary>A shield picture shown in the look of shield kind <paramref name="kind"/> when the stage has one (above 0).</summary>
    private void ShowShield(Sprite? shield, int kind)
    {
        if (shield is null) return;
        var looks = ItemManager.In(World)?.Sprite_Zom_Shield ?? [];
        bool shown = kind > 0 && kind < looks.Length;
        shield.GameObject.SetActive(shown);
        if (shown) shield.SpriteName = looks[kind];
    }

    private static void SetAlpha(Sprite?[] sprites, float alpha)
    {
        foreach (var s in sprites)
            if (s is not null) s.Alpha = alpha;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
