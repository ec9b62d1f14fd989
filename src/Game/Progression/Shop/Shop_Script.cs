using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Shop;

/// <summary>
/// The shop screen and the one place that grants a bought product: gem packs, the passes, the daily
/// and item packs (<c>Shop_Script.Grants</c>), gold for gems (<c>.Gold</c>), the level packs the passes
/// open (<c>.LevelPacks</c>) and the store's buttons and price labels (<c>.Store</c>). The advert slots
/// live on the shop's free page. Commands read the live wallet and record when tapped; the widgets
/// only show what the last redraw saw.
/// </summary>
public sealed partial class Shop_Script : SceneService<Shop_Script>
{
    /// <summary>The number of <c>ShopProduct</c> values: the length of the record's purchase counts.</summary>
    public const int ProductCount = 50;

    /// <summary>Buy buttons by <c>ShopProduct</c> (null where the shop shows none).</summary>
    public GameObject?[] BTN_ONEBUYS = [];
    /// <summary>Bought markers by <c>ShopProduct</c>.</summary>
    public GameObject?[] BTN_ONEBUYS_BUYED = [];
    /// <summary>The store price labels by <c>ShopProduct</c>.</summary>
    public Label?[] Label_IAP_Price_Text = [];

    private bool started;

    private GameScript_KDV? Wallet => GameScript_KDV.In(World);
    private DataBaseScript? Rules => DataBaseScript.In(World);
    private EffectManager? Effects => EffectManager.In(World);
    private GameData Record => DataManager.In(World)!.gameData;
    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    protected override void Start()
    {
        started = true;
        CheckInAppBtn();
        Check_Time_Btn();
        Check_GoalPack_UI();
        SetUI_GoldShop();
        StartRoutine(Wait_Check_Iap_Text());
    }

    /// <summary>Every frame: what follows the live wallet (the gold packs' faces). Allocates nothing while nothing changed.</summary>
    protected override void Update()
    {
        FollowGems();
        Check_Time_Stream();
    }

    /// <summary>After every lobby save: the level-pack entries show the saved record.</summary>
    public void SetUI_Shop()
    {
        Report();
        if (started) Check_GoalPack_UI();
    }

    /// <summary>A product number the record counts; anything else is logged once and refused.</summary>
    private bool IsProduct(int product, string operation)
    {
        if (product is >= 0 and < ProductCount) return true;
        World.Log.Warn($"shop: {operation} ignored product {product}, outside 0..{ProductCount - 1}");
        return false;
    }

    /// <summary>Interface text <paramref name="number"/>, or "" when the table lacks it.</summary>
    private string Text(int number) => DataTableManager.In(World)?.GetLanguageDataOrEmpty(number) ?? "";
}
