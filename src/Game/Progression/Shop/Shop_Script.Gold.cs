using TankIdle.Engine;

namespace TankIdle.Game.Progression.Shop;

/// <summary>Gold for gems: four packs, each paid from the live wallet.</summary>
public sealed partial class Shop_Script
{
    public const int GoldPacks = 4;

    /// <summary>The buy faces of gold packs 0..3.</summary>
    public Sprite?[] Sprite_Btn_Buy_Gold = [];
    /// <summary>The gem prices of gold packs 0..3.</summary>
    public Label?[] Label_Buy_Gold = [];
    /// <summary>The gold of packs 0..3.</summary>
    public Label?[] Value_Buy_Gold = [];

    /// <summary>Buys gold pack <paramref name="pack"/> when the wallet holds its price; nothing and no message otherwise. Takes taps whether or not input is locked.</summary>
    public void tobuy_goldpack(int pack)
    {
        Report();
        if (Wallet is not { } wallet || Rules is not { } rules) return;
        var data = rules.Get_Data_GoldPack(pack);
        int price = data[0], gold = data[1];
        if (wallet.Now_Gem() < price) return;
        wallet.Minus_Gem(price);
        wallet.Plus_Gold(gold);
        wallet.PlayerData_Save();
        Effects?.POPUP_GET_GOLD(gold, false);
        Effects?.AudioPlay_Success(0);
        SetUI_GoldShop();
    }

    /// <summary>Each gold pack's price and gold; its face dimmed while the wallet cannot pay it.</summary>
    public void SetUI_GoldShop()
    {
        Report();
        if (Rules is not { } rules) return;
        for (int pack = 0; pack < GoldPacks; pack++)
        {
            var data = rules.Get_Data_GoldPack(pack);
            if (At(Label_Buy_Gold, pack) is { } price) price.Text = rules.Get_String_Number_Gold(data[0]);
            if (At(Value_Buy_Gold, pack) is { } gold) gold.Text = rules.Get_String_Number_Gold(data[1]);
        }
        DimGoldPacks();
    }

    /// <summary>The gems the faces were last dimmed for.</summary>
    private double dimmedFor = -1;

    /// <summary>The faces follow the wallet's gems, redrawn only when the count changed.</summary>
    private void FollowGems()
    {
        if (Wallet is { } wallet && wallet.Now_Gem() != dimmedFor) DimGoldPacks();
    }

    /// <summary>Dims the faces of the gold packs the wallet cannot pay.</summary>
    private void DimGoldPacks()
    {
        if (Rules is not { } rules || Wallet is not { } wallet) return;
        double gems = wallet.Now_Gem();
        dimmedFor = gems;
        for (int pack = 0; pack < GoldPacks; pack++)
            if (At(Sprite_Btn_Buy_Gold, pack) is { } face) face.Alpha = gems < rules.Get_Data_GoldPack(pack)[0] ? 0.5f : 1f;
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
