/*
 * Draws a rarity craft's price against what the player holds and forwards taps to the craft
 * controller. The base class calls SetUI at start and on each later showing; it refills the need
 * and have fields, paints them and ends in CheckBtn, which turns them into the two affordability
 * flags. The tap methods read only those flags, so they answer from the last draw until SetUI runs
 * again.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// One craft-by-rarity entry: two materials and gold make a random item of <see cref="Eq_Type"/>
/// (cannon or skin) of rarity <see cref="Craft_Rare"/>, one or eleven at a time.
/// </summary>
public sealed class Btn_Eq_Craft : CraftEntry
{
    public int Eq_Type = 1;
    public int Craft_Rare;
    public Sprite?[] Sprite_Need_Mat = new Sprite?[2];
    public Label? Label_Craft_Price;
    public Label?[] Label_Craft_Need_Mat = new Label?[2];
    public Sprite?[] Sprite_Color_Need_Mat1 = [], Sprite_Color_Need_Mat2 = [];
    public Label? Label_Rare_Next_Item;
    public Sprite?[] Sprite_Color_Next_Item = new Sprite?[2];

    /// <summary>
    /// Slot 0 and slot 1 line up across these arrays and the icon and label arrays.
    /// </summary>
    public int[] Need_Mat_Index = new int[2], Value_Need = new int[2], Value_Now = new int[2];
    public double Value_Need_Gold, Value_Now_Gold;

    public override void SetUI()
    {
        if (!Lobby_Craft_Manager.Is_Rarity_Craft(Eq_Type, Craft_Rare))
        {
            Hide_Unknown("type " + Eq_Type + " at rarity " + Craft_Rare + " cannot be crafted");
            return;
        }
        var rules = Rules;
        // The row runs material, count, material, count, gold: {3, 20, 5, 10, 1000} asks 20 of
        // material 3, 10 of material 5 and 1000 gold.
        var r = rules.GetData_Craft_Equipment_by_Rare(Eq_Type, Craft_Rare);
        Need_Mat_Index = [r[0], r[2]];
        Value_Need = [r[1], r[3]];
        Value_Need_Gold = r[4];
        Value_Now_Gold = Wallet_Gold;
        Value_Now = [Record_Material(r[0]), Record_Material(r[2])];

        for (int i = 0; i < 2; i++)
        {
            if (Sprite_Need_Mat[i] is { } icon) icon.SpriteName = rules.Get_Sprite_Name_Material(Need_Mat_Index[i]);
            SetText(Label_Craft_Need_Mat[i], CraftLooks.Whole(Value_Now[i]) + "/" + CraftLooks.Whole(Value_Need[i]));
            if (Label_Craft_Need_Mat[i] is { } need) need.Color = CraftLooks.Of(Value_Now[i] >= Value_Need[i]);
        }
        SetText(Label_Craft_Price, rules.Get_String_Number_Gold(Value_Need_Gold));
        if (Label_Craft_Price is not null) Label_Craft_Price.Color = CraftLooks.Of(Value_Need_Gold <= Value_Now_Gold);
        if (Sprite_Color_Need_Mat1.Length > 0 && Sprite_Color_Need_Mat1[0] is { } f1) f1.Color = rules.Get_Color_Material(Need_Mat_Index[0]);
        if (Sprite_Color_Need_Mat2.Length > 0 && Sprite_Color_Need_Mat2[0] is { } f2) f2.Color = rules.Get_Color_Material(Need_Mat_Index[1]);

        var colour = rules.Get_Color_By_Star(Craft_Rare);
        SetText(Label_Rare_Next_Item, rules.Get_String_Rare_Name(Craft_Rare));
        // The name is lifted to stay readable on the panel, while the frames below take the
        // unlifted rarity colour.
        if (Label_Rare_Next_Item is not null) Label_Rare_Next_Item.Color = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        foreach (var frame in Sprite_Color_Next_Item)
            if (frame is not null) frame.Color = colour;
        CheckBtn();
    }

    /// <summary>
    /// The factor 11.0 makes the products doubles, so a large need cannot overflow: 11 ×
    /// 200,000,000 is 2,200,000,000, above the int limit. A need of 20 lights x1 at 20 held and x11
    /// at 220.
    /// </summary>
    public void CheckBtn() => SetButtons(
        Value_Now[0] >= Value_Need[0] && Value_Now[1] >= Value_Need[1] && Value_Need_Gold <= Value_Now_Gold,
        Value_Now[0] >= 11.0 * Value_Need[0] && Value_Now[1] >= 11.0 * Value_Need[1] && 11.0 * Value_Need_Gold <= Value_Now_Gold);

    /// <summary>The x1 button: asks for the craft when the last draw found it affordable; the controller tests the input lock.</summary>
    public void tocraft()
    {
        if (Bool_Can_Craft_1x) Manager?.tocraft_eq(Eq_Type, Craft_Rare);
    }

    public void tocraft_11x()
    {
        if (Bool_Can_Craft_11x) Manager?.tocraft_eq_11x(Eq_Type, Craft_Rare);
    }
}
