using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The store connection: it starts the billing client 1 s after the lobby starts and asks for the
/// products 1.5 s later (again every <see cref="Repeat_Time"/> seconds while no list has come, when
/// <see cref="Repeat_Check"/> is set), keeps the store's product list for the shop's price labels,
/// starts purchases and hands failures and order ids on to the shop.
/// </summary>
public sealed class Iap_Manager : Published<Iap_Manager>
{
    /// <summary>The scene in which purchases are granted at once: the lobby.</summary>
    public string SCENE_NAME_IAP = SceneNames.Lobby;
    /// <summary>False until the store's product list has come; never false again.</summary>
    public bool Connected;
    /// <summary>The store key; never logged.</summary>
    public string String_Key = "";
    /// <summary>The store product ids by <c>ShopProduct</c> number.</summary>
    public string[] String_Inapp_Id = [];
    public string[] String_Price = [];
    public string[] String_CurrencyCode = [];
    public string[] String_Product_Id = [];
    public bool Repeat_Check;
    public float Repeat_Time = 300;
    public float Repeat_Time_Stream;
    /// <summary>The billing client the purchases go through.</summary>
    public IBillingClient? Billing;

    private bool InScene => World.Scenes.CurrentName == SCENE_NAME_IAP;

    protected override void Start() => StartRoutine(Connect());

    protected override void Update()
    {
        if (!Repeat_Check) return;
        Repeat_Time_Stream += Time.DeltaTime;
        if (Repeat_Time_Stream < Repeat_Time) return;
        if (!Connected) Init_InApp_Repeat();
        Repeat_Time_Stream = 0;
    }

    /// <summary>Asks the store to sell product <paramref name="i"/>; with the store connected in the lobby the input lock opens for the store's own view.</summary>
    public void purchase_inapp(int i)
    {
        if (i < 0 || i >= String_Inapp_Id.Length || Billing is null)
        {
            World.Log.Warn($"store: product {i} has no store id; nothing is bought");
            return;
        }
        Billing.Purchase(String_Inapp_Id[i]);
        if (Connected && InScene && State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
    }

    /// <summary>The target of "BuySuccess": the shop grants the product.</summary>
    public void BuySuccess(int itemnum) => Shop_Script.In(World)?.BuySuccess(itemnum);

    /// <summary>A purchase or consume failed: red text 704, then the shop releases the input lock. Other purchases are untouched.</summary>
    public void Fail_InApp()
    {
        EffectManager.In(World)?.SYSMSG_Red(DataTableManager.In(World)?.GetLanguageDataOrEmpty(704) ?? "");
        Shop_Script.In(World)?.BuyFail();
    }

    public void GET_RECEIPT_STRING(string orderId)
    {
        if (InScene) Shop_Script.In(World)?.GET_RECEIPT_STRING(orderId);
    }

    public void GetData_Price_String(string[] prices)
    {
        String_Price = prices;
        Connected = true;
    }

    public void GetData_CurrencyCode_String(string[] codes) => String_CurrencyCode = codes;

    public void GetData_Product_Id_String(string[] ids)
    {
        String_Product_Id = ids;
        if (Connected && InScene) Shop_Script.In(World)?.CheckInAppBtn();
    }

    /// <summary>The store's price of product <paramref name="numb"/>: the last listed entry of its id; "" when it is not listed.</summary>
    public string Get_Price_Text_Label(int numb)
    {
        if (numb < 0 || numb >= String_Inapp_Id.Length) return "";
        string result = "";
        for (int i = 0; i < String_Product_Id.Length; i++)
            if (String_Product_Id[i] == String_Inapp_Id[numb]) result = i < String_Price.Length ? String_Price[i] ?? "" : "";
        return result;
    }

    public string Get_Price_Text_Label_Ios(int numb) => Get_Price_Text_Label(numb);

    /// <summary>The product number of a store product id: the last index holding it; 0 when none does.</summary>
    public int Get_Index_Inapp_By_String(string id) => Math.Max(0, IndexOf(id));

    /// <summary>The product number of a store product id, or -1 for an id the shop does not sell.</summary>
    public int IndexOf(string id)
    {
        int result = -1;
        for (int i = 0; i < String_Inapp_Id.Length; i++)
            if (String_Inapp_Id[i] == id) result = i;
        return result;
    }

    /// <summary>True unless the device says the network cannot be reached.</summary>
    public bool IsIternet_Connected() => World.Device.Reachability != NetworkReachability.NotReachable;

    public void Init_InApp_Repeat()
    {
        if (!Connected) StartRoutine(Connect());
    }

    public void Init_Inapp()
    {
        World.Log.Info("store: starting the billing client");
        Billing?.Initialise(String_Key);
    }

    public void Skus_InApp() => Billing?.QueryInventory(String_Inapp_Id);

    public void Check_Name_Ios() { }

    private IEnumerator Connect()
    {
        yield return new WaitSeconds(1);
        Init_Inapp();
        yield return new WaitSeconds(1.5f);
        Skus_InApp();
    }
}
