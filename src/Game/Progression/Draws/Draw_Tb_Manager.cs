using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Progression.Draws;

/// <summary>
/// The TB draw panel: draws of 1, 11 and 55 TB for gems or material 103. Every drawn TB adds a
/// point of draw experience; each draw level moves the six possible results one TB up. All results
/// of a draw are taken at the level it started on; the level moves afterwards, at most one a draw.
/// </summary>
public sealed class Draw_Tb_Manager : SceneService<Draw_Tb_Manager>
{
    /// <summary>The draw kinds: 1 one item, 2 eleven, 3 fifty-five.</summary>
    public const int KindOne = 1, KindEleven = 2, KindFiftyFive = 3;
    public const int PurpleGem = 103;

    public UI_TB_VIEW? TBVIEW_SCRIPT;
    /// <summary>By kind, entries 1..3.</summary>
    public Sprite?[] Sprite_Btn_Buy_Tb_Gem = new Sprite?[4];
    public Sprite?[] Sprite_Btn_Buy_Tb_P_Gem = new Sprite?[4];
    public Label?[] Label_Price_TB_GEM = new Label?[4];
    public Label?[] Label_Price_TB_PUPPLE_GEM = new Label?[4];
    public GameObject?[] REDICON_TB = new GameObject?[4];
    public Label? Label_Now_m103;

    public readonly int[] Price_buy_tb_gem = new int[20];
    public readonly int[] Price_buy_tb_m103 = new int[20];

    private bool started;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (started) return;
        started = true;
        SetPrices();
        SetUI_TB_Draw();
    }

    private void SetPrices()
    {
        Price_buy_tb_gem[KindOne] = 50;
        Price_buy_tb_gem[KindEleven] = 500;
        Price_buy_tb_gem[KindFiftyFive] = 2500;
        var rules = DataBaseScript.In(World);
        Price_buy_tb_m103[KindOne] = rules?.Get_Draw_Price_with_Material(PurpleGem, false) ?? 1;
        Price_buy_tb_m103[KindEleven] = rules?.Get_Draw_Price_with_Material(PurpleGem, true) ?? 10;
        Price_buy_tb_m103[KindFiftyFive] = Price_buy_tb_m103[KindEleven] * 5;
    }

    private static bool KnownKind(int kind) => kind is >= KindOne and <= KindFiftyFive;

    /// <summary>Redraws prices, which draws are affordable, material 103 held and the level view, from the record.</summary>
    public void SetUI_TB_Draw()
    {
        Report();
        if (Price_buy_tb_gem[KindOne] == 0) SetPrices();
        if (DataManager.In(World)?.gameData is not { } d) return;
        for (int kind = KindOne; kind <= KindFiftyFive; kind++)
        {
            Widgets.SetText(Label_Price_TB_GEM[kind], RewardLooks.Number(Price_buy_tb_gem[kind]));
            Widgets.SetText(Label_Price_TB_PUPPLE_GEM[kind], RewardLooks.Number(Price_buy_tb_m103[kind]));
            if (Sprite_Btn_Buy_Tb_Gem[kind] is { } gem) gem.Alpha = d.gem < Price_buy_tb_gem[kind] ? 0.5f : 1f;
            bool purple = d.material_have[PurpleGem] >= Price_buy_tb_m103[kind];
            if (Sprite_Btn_Buy_Tb_P_Gem[kind] is { } mat) mat.Alpha = purple ? 1f : 0.5f;
            REDICON_TB[kind]?.SetActive(purple);
        }
        if (DataBaseScript.In(World) is { } rules)
            Widgets.SetText(Label_Now_m103, rules.Get_String_Number_Gold(d.material_have[PurpleGem]));
        TBVIEW_SCRIPT?.SetUI();
    }

    public void tobuy_tb_gem(int kind) => Buy(kind, gems: true);

    public void tobuy_tb_mat(int kind) => Buy(kind, gems: false);

    private void Buy(int kind, bool gems)
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true }) return;
        if (!KnownKind(kind))
        {
            World.Log.Warn($"TB draw: kind {kind} is not 1, 2 or 3; nothing drawn");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet) return;
        bool signedIn = SocialManager.In(World)?.IsLogin_Server_Check() ?? false;
        EffectManager.In(World)?.AudioPlay_Click(0);
        if (!signedIn) return;
        int price = gems ? Price_buy_tb_gem[kind] : Price_buy_tb_m103[kind];
        if ((gems ? wallet.Now_Gem() : wallet.Now_Material(PurpleGem)) < price) return;
        if (gems) wallet.Minus_Gem(price);
        else wallet.Minus_Material(PurpleGem, price);
        Get_Eq_Drawed_TB(kind);
        wallet.PlayerData_Save();
        SetUI_TB_Draw();
        if (gems) DataManager.In(World)?.SaveData_Cloud_Auto();
    }

    /// <summary>One draw of the kind with its experience: no payment, no save. A TB drawn is never shown as new.</summary>
    public void Get_Eq_Drawed_TB(int kind)
    {
        if (!KnownKind(kind))
        {
            World.Log.Warn($"TB draw: kind {kind} is not 1, 2 or 3; nothing drawn");
            return;
        }
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World)?.gameData is not { } d) return;
        int count = kind switch { KindOne => 1, KindEleven => 11, _ => 55 };
        var indexes = new int[count];
        for (int i = 0; i < count; i++) indexes[i] = rules.Get_Draw_TB_Index();
        foreach (int index in indexes)
        {
            if (d.Eq_18_Tb_Bool[index]) d.Eq_18_Tb_Have[index] += 1;
            else d.Eq_18_Tb_Bool[index] = true;
        }
        Check_Lvup_Draw_Lv(count);
        var effects = EffectManager.In(World);
        effects?.AudioPlay_Upgrade(0);
        if (effects is null) return;
        if (count == 1)
        {
            effects.POPUP_GET_EQ(EquipmentType.TB, indexes[0], false, true);
            return;
        }
        var types = Enumerable.Repeat(EquipmentType.TB, count).ToArray();
        if (count == 11) effects.POPUP_GET_EQ_11x(types, indexes, new bool[count]);
        else effects.POPUP_GET_EQ_55x(types, indexes, new bool[count]);
    }

    /// <summary>Adds <paramref name="points"/> of draw experience below the highest level, rising at most one level; surplus stays.</summary>
    public void Check_Lvup_Draw_Lv(int points)
    {
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World)?.gameData is not { } d) return;
        int highest = rules.Max_Draw_Lv_Tb();
        d.TB_DRAW_LV = Math.Clamp(d.TB_DRAW_LV, 0, highest);
        if (d.TB_DRAW_LV >= highest) return;
        d.TB_DRAW_EXP += points;
        int need = rules.Need_Exp_DRAW_TB(d.TB_DRAW_LV);
        if (d.TB_DRAW_EXP < need) return;
        d.TB_DRAW_LV += 1;
        d.TB_DRAW_EXP -= need;
    }
}
