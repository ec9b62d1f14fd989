using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// One material-craft entry: an ingredient and gold make one unit of material <see cref="Numb"/>
/// (or eleven). Its counts come from the record, its gold from the wallet.
/// </summary>
public sealed class Btn_Material_Craft : CraftEntry
{
    /// <summary>The material made (scene value).</summary>
    public int Numb;
    public Sprite? Sprite_Need_Mat, Sprite_End_Mat;
    public Label? Label_Craft_Price, Label_Craft_Need_Mat, Label_Craft_End_Mat;
    /// <summary>The product's name.</summary>
    public Label? Label_Craft_Name;
    /// <summary>The product's frames.</summary>
    public Sprite?[] Sprite_Color_Now = new Sprite?[2];
    /// <summary>The ingredient's frames.</summary>
    public Sprite?[] Sprite_Color_Next = new Sprite?[2];

    public int End_Mat_Index, Need_Mat_Index, Value_Need, Value_Now, Value_End_Now;
    public double Value_Need_Gold, Value_Now_Gold;

    public override void SetUI()
    {
        if (!Lobby_Craft_Manager.Is_Material_Recipe(World, Numb))
        {
            Hide_Unknown("material " + Numb + " has no recipe");
            return;
        }
        var rules = Rules;
        End_Mat_Index = Numb;
        var r = rules.GetData_Craft_Material(End_Mat_Index);
        Need_Mat_Index = r[0];
        Value_Need = r[1];
        Value_Need_Gold = r[2];
        Value_Now_Gold = Wallet_Gold;
        Value_Now = Record_Material(Need_Mat_Index);
        Value_End_Now = Record_Material(End_Mat_Index);

        if (Sprite_Need_Mat is not null) Sprite_Need_Mat.SpriteName = rules.Get_Sprite_Name_Material(Need_Mat_Index);
        if (Sprite_End_Mat is not null) Sprite_End_Mat.SpriteName = rules.Get_Sprite_Name_Material(End_Mat_Index);
        SetText(Label_Craft_Price, rules.Get_String_Number_Gold(Value_Need_Gold));
        if (Label_Craft_Price is not null) Label_Craft_Price.Color = CraftLooks.Of(Value_Need_Gold <= Value_Now_Gold);
        SetText(Label_Craft_Need_Mat, CraftLooks.Whole(Value_Now) + "/" + CraftLooks.Whole(Value_Need));
        if (Label_Craft_Need_Mat is not null) Label_Craft_Need_Mat.Color = CraftLooks.Of(Value_Now >= Value_Need);
        SetText(Label_Craft_End_Mat, "1(" + CraftLooks.Whole(Value_End_Now) + ")");
        if (Label_Craft_Name is not null && DataTableManager.In(World) is { } tables)
            SetText(Label_Craft_Name, tables.Get_Name_Data(tables.refMaterial[End_Mat_Index].ITEM_INT_NAME));
        Tint(Sprite_Color_Now, rules.Get_Color_Material(End_Mat_Index));
        Tint(Sprite_Color_Next, rules.Get_Color_Material(Need_Mat_Index));
        CheckBtn();
    }

    public void CheckBtn() => SetButtons(
        Value_Now >= Value_Need && Value_Need_Gold <= Value_Now_Gold,
        Value_Now >= 11.0 * Value_Need && 11.0 * Value_Need_Gold <= Value_Now_Gold);

    /// <summary>The x1 button: asks for the craft when the last draw found it affordable; it works while the input lock is closed.</summary>
    public void tocraft()
    {
        if (Bool_Can_Craft_1x) Manager?.tocraft_material(Numb);
    }

    public void tocraft_11x()
    {
        if (Bool_Can_Craft_11x) Manager?.tocraft_material_11x(Numb);
    }

    private static void Tint(Sprite?[] frames, Color colour)
    {
        foreach (var f in frames)
            if (f is not null) f.Color = colour;
    }
}
