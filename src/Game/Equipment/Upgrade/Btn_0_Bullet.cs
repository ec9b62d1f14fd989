/*
 * Draws one bullet row and passes its button presses to Upgrade_Manager_0, which pays for and
 * saves the change. SetUI copies the save record, rules and gold into the fields, chooses the
 * visible buttons, and ends in CheckBtn, which sets the two affordability flags. The press
 * handlers rely on those flags as of the last redraw, then call SetUI again to show the result.
 * While the button is held, Update calls toupgrade on a timer, so a hold passes the same checks as
 * a tap.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>
/// One bullet row of the upgrade tab: an owned bullet offers its next level for gold (a tap, or a
/// hold that repeats) and the equip button; a bullet not owned offers its purchase for a material
/// once its unlock rule is met, and shows the rule until then.
/// </summary>
public sealed partial class Btn_0_Bullet : SelfDrawingView
{
    /// <summary>
    /// Numb and Plus_Numb are added to give the bullet index, so 1 and 10 make row 11; SetUI
    /// overwrites Index_This with the sum at each redraw.
    /// </summary>
    public int Numb;
    public int Plus_Numb;
    public int Index_This = 1;
    /// <summary>Icon animation; the upgrade effects are placed on it.</summary>
    public Animator? Ani_Icon;
    public Sprite? Sprite_Bullet;
    public Sprite?[] Sprite_Frame = new Sprite?[2];
    public Label? Label_Lv, Label_Value, Label_Name;
    public Label? Label_UpgradePrice;
    public Sprite? Sprite_Upgrade;
    public GameObject? Btn_Upgrade, Btn_Max;
    public GameObject? Btn_Buy;
    public Sprite? Sprite_Buy;
    public Label? Label_BuyPrice;
    public Sprite? Sprite_Icon_Item_Buy;
    public GameObject? Btn_Lock;
    public Label? Label_Lock_Text;
    public GameObject? Btn_Equip, Btn_Equipped;

    public int This_Lv;
    public int This_Rare = 1;
    public double Value_Need_Upgrade, Value_Now;
    public float Now_Data, Next_Data;
    public int MaxLv = 10;
    public bool Bool_This_Have;
    /// <summary>
    /// Tells only whether the unlock rule is met; having enough material is Bool_Can_Buy.
    /// </summary>
    public bool Bool_Can_Unlcok;
    public bool Bool_Can_Upgrade, Bool_Can_Buy;
    public bool Bool_Upgrading;
    /// <summary>
    /// Held time in seconds, kept on release: 0.15 left from one hold makes the next fire after
    /// about 0.05. Reaching the limit resets it to 0, dropping any excess.
    /// </summary>
    public float Upgrade_StreamTime;
    public float Upgrade_MaxTime = 0.2f;
    public int Equiped_Bullet = 1;
    public int Buy_Material_Index = 1, Buy_Material_Need_Number = 1;
    public double Buy_Material_Now_Number;

    /// <summary>
    /// Ends a hold that was still on when the row was disabled, so a row shown again doesn't go on
    /// buying levels without a new press.
    /// </summary>
    protected override void OnEnable()
    {
        Bool_Upgrading = false;
        base.OnEnable();
    }

    /// <summary>Redraws the row from the save record, the rules and the wallet.</summary>
    public override void SetUI()
    {
        // Without the rules or the registry the row keeps its last look and values, as nothing has
        // been changed yet.
        if (DataBaseScript.In(World) is not { } rules || Database_Eq_Manager.In(World) is not { } registry) return;
        var d = DataManager.Instance.gameData;
        int i = Index_This = Numb + Plus_Numb;

        Bool_This_Have = d.Bool_Bullet[i];
        Bool_Can_Unlcok = rules.GetData_Check_Bullet_Can_Buy(i);
        This_Lv = d.Plus_Bullet[i];
        This_Rare = registry.Get_Rare_Equipment(EquipmentType.Bullet, i);
        Equiped_Bullet = d.Equiped_Bullet;
        Value_Need_Upgrade = rules.GetData_Bullet_Upgrade_Price(i);
        Buy_Material_Index = rules.GetData_Bullet_Buy_Material_Index(i);
        Buy_Material_Need_Number = rules.GetData_Bullet_Buy_Material_Price(i);
        Buy_Material_Now_Number = d.material_have[Buy_Material_Index];
        // With no wallet the gold counts as 0, so any price above 0 is out of reach.
        Value_Now = GameScript_KDV.In(World)?.Now_Gold() ?? 0;
        Now_Data = rules.GetData_Bullet_Ability(i, This_Lv);
        // Read even at the cap, but shown only below it.
        Next_Data = rules.GetData_Bullet_Ability(i, This_Lv + 1);
        MaxLv = rules.Maxlv_Bullet_Upgrade(i);
        Bool_Can_Upgrade = Bool_Can_Buy = false;

        if (Sprite_Bullet is { } icon) icon.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.Bullet, i);
        var frameColour = rules.Get_Color_By_Star(This_Rare);
        foreach (var frame in Sprite_Frame) if (frame is not null) frame.Color = frameColour;

        string now = "+" + rules.Get_String_Number_Gold(Now_Data);
        SetText(Label_Name, "(no." + RowFormat.Plain(i) + ") " + registry.GetData_Bullet_Names(i));
        SetText(Label_Value, now);
        // Gray is the look of a bullet not owned; the owned branch below turns it white, so this
        // must come first.
        if (Label_Value is { } value) value.Color = RowFormat.Gray;
        SetText(Label_Lv, "Lv." + RowFormat.Plain(This_Lv));
        SetText(Label_UpgradePrice, rules.Get_String_Number_Gold(Value_Need_Upgrade));
        // Colours only the amount on hand: 3 of 5 gives "[961010]3[-] / 5", with the need left in
        // the label's own colour.
        string mark = RowFormat.Mark(Buy_Material_Now_Number >= Buy_Material_Need_Number ? RowFormat.Enough : RowFormat.Short);
        SetText(Label_BuyPrice, mark + RowFormat.Plain(Buy_Material_Now_Number) + "[-] / " + RowFormat.Plain(Buy_Material_Need_Number));
        if (Sprite_Icon_Item_Buy is { } material) material.SpriteName = rules.Get_Item_Sprite_Name(ItemType.Material, Buy_Material_Index);
        SetText(Label_Lock_Text, rules.Get_String_Bullet_Unlock(i));

        if (Bool_This_Have)
        {
            Show(Btn_Equip, i != Equiped_Bullet);
            Show(Btn_Equipped, i == Equiped_Bullet);
            Show(Btn_Buy, false);
            Show(Btn_Lock, false);
            if (Label_Value is { } owned) owned.Color = Color.White;
            // With a cap of 10, level 9 still offers the upgrade and previews the next value;
            // level 10 shows the maximum marker instead.
            bool belowCap = This_Lv < MaxLv;
            Show(Btn_Upgrade, belowCap);
            Show(Btn_Max, !belowCap);
            if (belowCap) SetText(Label_Value, now + " -> [99ff00]+" + rules.Get_String_Number_Gold(Next_Data) + "[-]");
        }
        else
        {
            Show(Btn_Upgrade, false);
            Show(Btn_Max, false);
            Show(Btn_Equip, false);
            Show(Btn_Equipped, false);
            // Depends on the unlock rule alone, so the buy button also shows while material is
            // short; CheckBtn then dims it.
            Show(Btn_Buy, Bool_Can_Unlcok);
            Show(Btn_Lock, !Bool_Can_Unlcok);
        }
        // Must follow the loading of prices and amounts, because it compares those fields and
        // replaces the false set above.
        CheckBtn();
    }

    /// <summary>Whether the gold covers the next level and the material the purchase; the faces show it.</summary>
    public void CheckBtn()
    {
        // Looks at gold only, so it can be true at the level cap; toupgrade_bullet checks the cap
        // and the gold again before paying.
        Bool_Can_Upgrade = Value_Need_Upgrade <= Value_Now;
        if (Sprite_Upgrade is { } upgrade) upgrade.Alpha = Bool_Can_Upgrade ? 1f : 0.6f;
        Bool_Can_Buy = Buy_Material_Now_Number >= Buy_Material_Need_Number;
        if (Sprite_Buy is { } buy) buy.Alpha = Bool_Can_Buy ? 1f : 0.6f;
    }

    /// <summary>
    /// Also false when the world has no State_Manager, which makes all three actions do nothing.
    /// </summary>
    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>
    /// Redraws even when the level can't be paid for, so gold earned since the last redraw updates
    /// the flag, and a continued hold can succeed on its next turn.
    /// </summary>
    public void toupgrade()
    {
        if (!InputOpen) return;
        if (Bool_Can_Upgrade) Upgrade_Manager_0.In(World)?.toupgrade_bullet(Index_This);
        SetUI();
    }

    /// <summary>
    /// Unlike toupgrade, a refused purchase returns without a redraw. A successful one also equips
    /// the bullet, so the redraw shows it as equipped.
    /// </summary>
    public void tobuy()
    {
        if (!InputOpen || !Bool_Can_Buy) return;
        Upgrade_Manager_0.In(World)?.tobuy_bullet(Index_This);
        SetUI();
    }

    /// <summary>
    /// Costs nothing, so no affordability flag is tested; the redraw swaps the equip button for the
    /// equipped marker.
    /// </summary>
    public void toequip()
    {
        if (!InputOpen) return;
        Upgrade_Manager_0.In(World)?.toequip_bullet(Index_This);
        SetUI();
    }
}
