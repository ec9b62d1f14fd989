using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Shop;

/// <summary>
/// One level-pack entry: its number, the level that opens it, its gems, gold and item, and one of
/// three buttons: locked while the pass is not bought, claimed, or claim (dimmed below the level).
/// </summary>
public sealed class Btn_Shop_Lvpack : SelfDrawingView
{
    /// <summary>1 for level pack 1 (pass 7), 2 for level pack 2 (pass 10).</summary>
    public int LVPACK_TYPE = 1;
    /// <summary>The entry, 0..9.</summary>
    public int Numb;

    public int NowLv;
    public int Goal_Lv = 5;
    public int INAPP_NUMB;
    public bool Bool_Pack_End;
    public bool Bool_Can_Get;
    public int Get_Gem, Get_Gold, Get_Item_Type, Get_Item_Index, Get_Item_Numb;
    public int[] Getdata_Item = new int[5];

    public Label? Label_No, Label_Name, Label_Get_Gem, Label_Get_Gold, Label_Get_Item;
    public Sprite?[] Sprite_Frame_Item = [];
    public Sprite? Sprite_Icon_Item, Sprite_Alpha_Get;
    public GameObject? Btn_Get, Btn_Geted, Btn_Locked;

    public override void SetUI()
    {
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World) is not { } data) return;
        var d = data.gameData;
        NowLv = d.playerLevel;
        Goal_Lv = rules.Get_Lvpack_Need_Lv_Data(Numb);
        bool second = LVPACK_TYPE == 2;
        Getdata_Item = second ? rules.Get_Lvpack2_Data_by_Numb(Numb) : rules.Get_Lvpack_Data_by_Numb(Numb);
        INAPP_NUMB = d.INAPP[second ? 10 : 7];
        var claimed = second ? d.GOALPACK_2_END : d.GOALPACK_END;
        Bool_Pack_End = Numb >= 0 && Numb < claimed.Length && claimed[Numb];
        (Get_Gem, Get_Gold, Get_Item_Type, Get_Item_Index, Get_Item_Numb) =
            (Getdata_Item[0], Getdata_Item[1], Getdata_Item[2], Getdata_Item[3], Getdata_Item[4]);

        Widgets.SetText(Label_No, (Numb + 1).ToString(CultureInfo.InvariantCulture) + " / 10");
        Widgets.SetText(Label_Name, "[Lv." + Goal_Lv.ToString(CultureInfo.InvariantCulture) + "] " + Text(382));
        Widgets.SetText(Label_Get_Gem, "+" + rules.Get_String_Number_Gold(Get_Gem));
        Widgets.SetText(Label_Get_Gold, "+" + rules.Get_String_Number_Gold(Get_Gold));
        Widgets.SetText(Label_Get_Item, "+" + rules.Get_String_Number_Gold(Get_Item_Numb));
        var colour = rules.Get_Color_Item(Get_Item_Type, Get_Item_Index);
        foreach (var frame in Sprite_Frame_Item)
            if (frame is not null) frame.Color = colour;
        if (Sprite_Icon_Item is not null) Sprite_Icon_Item.SpriteName = rules.Get_Item_Sprite_Name(Get_Item_Type, Get_Item_Index);

        bool bought = INAPP_NUMB > 0;
        Btn_Locked?.SetActive(!bought);
        Btn_Get?.SetActive(bought && !Bool_Pack_End);
        Btn_Geted?.SetActive(bought && Bool_Pack_End);
        Bool_Can_Get = NowLv >= Goal_Lv;
        if (Sprite_Alpha_Get is not null) Sprite_Alpha_Get.Alpha = Bool_Can_Get ? 1f : 0.5f;
    }

    /// <summary>The claim button: while input is accepted and the level is reached; the shop checks the live record again.</summary>
    public void toget()
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true } || !Bool_Can_Get || Shop_Script.In(World) is not { } shop) return;
        if (LVPACK_TYPE == 2) shop.get_reward_goalpack2(Numb);
        else shop.get_reward_goalpack(Numb);
    }

    private string Text(int number) => DataTableManager.In(World)?.GetLanguageDataOrEmpty(number) ?? "";
}
