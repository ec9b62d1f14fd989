using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Skins;

/// <summary>
/// Buying a bullet skin and rolling its special. The prices and amounts drawn at the last refresh
/// only dim the buttons: a tap reads the row, the wallet and the record again, and pays only what
/// the wallet holds now.
/// </summary>
public sealed partial class UI_Lobby_Equipment_BulletSkin
{
    /// <summary>The alpha of a buy or roll button whose price is not on hand.</summary>
    public const float Short_Alpha = 0.7f;

    public GameObject? BTN_BUY;
    public Sprite? Sprite_Btn_Buy, Sprite_Need_Icon_Buy;
    public Label? Label_Price_Buy;
    /// <summary>The roll button, and the inert look in its place while the bullet skin is locked.</summary>
    public GameObject? BTN_UNLOCK_SP, BTN_UNLOCK_SP_LOCKED;
    public Sprite? Sprite_Btn_Unlock_Sp, Sprite_Need_Icon_Unlock_Sp;
    public Label? Label_Price_Unlock_Sp;

    /// <summary>The buy price of the selection: its <see cref="ItemType"/>, material and amount.</summary>
    public int Price_Type, Price_Mat_Index, Price_Numb;
    /// <summary>What was held of the buy price at the last refresh of a bullet skin not owned.</summary>
    public double Now_Price_Numb;
    public int Price_Unlock_Mat_Index = 102, Price_Unlock_Numb = 10;
    /// <summary>What was held of the roll price at the last refresh.</summary>
    public double Now_Price_Unlock_Numb;

    /// <summary>Buys the selected bullet skin for its row's price: owned from now on, not worn.</summary>
    public void tobuy_eq()
    {
        if (!Input_Open) return;
        int index = Selection;
        var registry = Registry;
        if (!Has_Row(index) || registry.Get_Eq_Unlocked(EQ_TYPE, index) || Buy_Price(index) is not { } price) return;
        if (DataManager.In(World)?.gameData is not { } d || EquipmentArrays.Owned(d, EQ_TYPE) is not { } owned) return;
        var wallet = Wallet;
        if (wallet.Now_Item(price.Type, price.Material) < price.Amount) return;
        wallet.Minus_Item(price.Type, price.Material, price.Amount);
        // Owned from now on; neither worn nor entered in the book.
        owned[index] = true;
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_UPGRADE(EQ_TYPE, true);
        Effects?.AudioPlay_Upgrade(0);
    }

    /// <summary>Rolls the special of the selected bullet skin, replacing the one it had.</summary>
    public void tounlock_sp()
    {
        if (!Input_Open) return;
        int index = Selection;
        var registry = Registry;
        if (!Has_Row(index) || !registry.Get_Eq_Unlocked(EQ_TYPE, index) || registry.Get_Eq_Locked(EQ_TYPE, index)) return;
        if (DataManager.In(World)?.gameData is not { } d || index >= d.Eq_6_Bullet_Skin_Sp_Index.Length || index >= d.Eq_6_Bullet_Skin_Sp_Rare.Length) return;
        var rules = Rules;
        var cost = rules.Get_Price_Unlock_Bullet_Skin_Sp();
        var wallet = Wallet;
        if (wallet.Now_Item(ItemType.Material, cost[0]) < cost[1]) return;
        wallet.Minus_Item(ItemType.Material, cost[0], cost[1]);
        var special = rules.Get_Bullet_Skin_Sp_Draw();
        d.Eq_6_Bullet_Skin_Sp_Index[index] = special[0];
        d.Eq_6_Bullet_Skin_Sp_Rare[index] = special[1];
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_UPGRADE(EQ_TYPE, true);
        Effects?.AudioPlay_Upgrade(0);
    }

    private void SetUI_Buy_Price(int index)
    {
        var price = Buy_Price(index);
        Price_Type = price?.Type ?? 0;
        Price_Mat_Index = price?.Material ?? 0;
        Price_Numb = price?.Amount ?? 0;
        var rules = Rules;
        Now_Price_Numb = price is null ? 0 : Wallet.Now_Item(Price_Type, Price_Mat_Index);
        if (Sprite_Need_Icon_Buy is not null) Sprite_Need_Icon_Buy.SpriteName = price is null ? "" : rules.Get_Item_Sprite_Name(Price_Type, Price_Mat_Index);
        SetText(Label_Price_Buy, price is null ? "" : rules.Get_Item_Price_Text_View(Price_Type, Now_Price_Numb, Price_Numb));
        if (Sprite_Btn_Buy is not null) Sprite_Btn_Buy.Alpha = price is not null && Now_Price_Numb >= Price_Numb ? 1f : Short_Alpha;
    }

    private void SetUI_Roll_Price()
    {
        var rules = Rules;
        var cost = rules.Get_Price_Unlock_Bullet_Skin_Sp();
        Price_Unlock_Mat_Index = cost[0];
        Price_Unlock_Numb = cost[1];
        Now_Price_Unlock_Numb = Wallet.Now_Item(ItemType.Material, Price_Unlock_Mat_Index);
        if (Sprite_Need_Icon_Unlock_Sp is not null) Sprite_Need_Icon_Unlock_Sp.SpriteName = rules.Get_Sprite_Name_Material(Price_Unlock_Mat_Index);
        SetText(Label_Price_Unlock_Sp, rules.Get_Item_Price_Text_View(ItemType.Material, Now_Price_Unlock_Numb, Price_Unlock_Numb));
        if (Sprite_Btn_Unlock_Sp is not null) Sprite_Btn_Unlock_Sp.Alpha = Now_Price_Unlock_Numb >= Price_Unlock_Numb ? 1f : Short_Alpha;
    }

    /// <summary>
    /// The row's buy price; null for a row the tables lack or a price the wallet cannot take (a type
    /// outside 0 to 5, a material outside the wallet, a negative amount), which is logged.
    /// </summary>
    private (int Type, int Material, int Amount)? Buy_Price(int index)
    {
        if (DataTableManager.In(World) is not { } tables || !tables.ref6BSkin.TryGetValue(index, out var row))
        {
            World.Log.Warn(string.Create(CultureInfo.InvariantCulture, $"bullet skin {index} has no row in the tables; it cannot be bought"));
            return null;
        }
        bool known = row.PRICE_TYPE is >= ItemType.Material and <= ItemType.Bone && row.PRICE_NUMB >= 0
            && (row.PRICE_TYPE != ItemType.Material || (uint)row.PRICE_MAT_INDEX < (uint)Wallet.MATERIAL_HAVE.Length);
        if (!known)
        {
            World.Log.Warn(string.Create(CultureInfo.InvariantCulture,
                $"bullet skin {index} asks a price the wallet cannot take (type {row.PRICE_TYPE}, material {row.PRICE_MAT_INDEX}, {row.PRICE_NUMB}); it cannot be bought"));
            return null;
        }
        return (row.PRICE_TYPE, row.PRICE_MAT_INDEX, row.PRICE_NUMB);
    }
}
