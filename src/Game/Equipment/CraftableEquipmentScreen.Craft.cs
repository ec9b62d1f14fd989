using TankIdle.Engine;
using TankIdle.Game.Progression.Crafting;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The crafting panel of the tank and drone screens: for the selected item, its recipe (two
/// materials and spare copies of one cannon) against what the player holds, in green or red, and
/// the craft that builds it. The item's blueprint is required as on the crafting screen's
/// blueprint page (shown, never spent). What the last redraw found only drives the look: the craft
/// reads the recipe and the counts again when tapped.
/// </summary>
public abstract partial class CraftableEquipmentScreen
{
    public const int Information_Panel = 0, Crafting_Panel = 1;

    /// <summary>The <c>CraftRecipe</c> of the selection at the last redraw.</summary>
    public int[] Get_Data_Craft_Eq = [1, 10, 2, 10, 1, 1];
    public int Need_Mat_1_Index, Need_Mat_1_Numb, Need_Mat_2_Index, Need_Mat_2_Numb, Need_Cannon_Index, Need_Cannon_Number;
    public double Now_Mat_1_Numb, Now_Mat_2_Numb;
    public int Now_Cannon_Number;
    public bool[] Bool_Can_Craft_Parts = new bool[3];
    /// <summary>All three parts met and the blueprint owned, at the last redraw.</summary>
    public bool Bool_Can_Craft;
    public bool Bool_Own_Blueprint;

    public Label?[] Label_Craft_Material_Numbers = new Label?[3];
    public Sprite?[] Sprite_Craft_Material = new Sprite?[3];
    public Label? Label_No_Craft_Material;
    public Sprite? Sprite_Alpha_Craft;
    /// <summary>The selection's blueprint, drawn black under its lock while it is missing.</summary>
    public Sprite? Sprite_Craft_Blueprint;
    public Label? Label_Craft_Blueprint;
    public GameObject? OB_LOCK_BLUEPRINT;

    /// <summary>The craft-open button: the crafting panel in place of the information panel.</summary>
    public void toopen_craft() => Switch_Panel(Crafting_Panel);

    /// <summary>The crafting panel's back button.</summary>
    public void tox() => Switch_Panel(Information_Panel);

    /// <summary>Closes the crafting panel when it is open (the equipment tab's sub-tab switch); no lock test, no sound.</summary>
    public void to_if_opened_close()
    {
        if (UI_State != Crafting_Panel) return;
        UI_State = Information_Panel;
        SetUI();
        SetUI_Eq();
    }

    private void Switch_Panel(int state)
    {
        if (!Input_Open) return;
        UI_State = state;
        SetUI();
        SetUI_Eq();
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>Redraws the recipe of the selection, open or not (the second-last step of every refresh).</summary>
    public void SETUI_Craft()
    {
        Bool_Can_Craft = false;
        Array.Clear(Bool_Can_Craft_Parts);
        // An index without a row draws the default recipe with no blueprint: nothing can be crafted.
        int index = Known_Selection();
        var recipe = BlueprintRecipe.Read(World, EQ_TYPE, index);
        Get_Data_Craft_Eq = recipe.Recipe;
        (Need_Mat_1_Index, Need_Mat_1_Numb, Need_Mat_2_Index, Need_Mat_2_Numb, Need_Cannon_Index, Need_Cannon_Number) = recipe;
        Now_Mat_1_Numb = recipe.Have1;
        Now_Mat_2_Numb = recipe.Have2;
        Now_Cannon_Number = recipe.CannonCopies;
        for (int i = 0; i < 3; i++) Bool_Can_Craft_Parts[i] = recipe.Met(i);
        Bool_Own_Blueprint = recipe.Blueprint;
        Bool_Can_Craft = recipe.CanCraft;
        CraftLooks.Draw(recipe, World, Label_Craft_Material_Numbers, Sprite_Craft_Material, Label_No_Craft_Material, Sprite_Alpha_Craft,
            Bool_Can_Craft);
        SetUI_Craft_Blueprint(index, recipe.Blueprint);
    }

    private void SetUI_Craft_Blueprint(int index, bool owned)
    {
        if (Sprite_Craft_Blueprint is not null)
        {
            Sprite_Craft_Blueprint.SpriteName = Registry.Get_Sprite_Name_Blueprint(Registry.Get_Rare_Equipment(EQ_TYPE, index), EQ_TYPE);
            Sprite_Craft_Blueprint.Color = owned ? EquipmentColours.White : EquipmentColours.Black;
        }
        if (Label_Craft_Blueprint is not null) Label_Craft_Blueprint.Color = CraftLooks.Of(owned);
        Show(OB_LOCK_BLUEPRINT, !owned);
    }

    /// <summary>
    /// The craft button: with the recipe read again and every part met now, both materials and the
    /// cannon copies are paid, the item is granted with its pop-up, the game saves with the power
    /// change, the screen redraws, the success sound plays and the information panel comes back.
    /// </summary>
    public void tocraft()
    {
        if (!Input_Open) return;
        // An index without a row has been logged by the redraw; nothing is crafted.
        int index = Known_Selection();
        if (index == 0) return;
        var recipe = BlueprintRecipe.Read(World, EQ_TYPE, index);
        if (!recipe.CanCraft) return;
        var wallet = Wallet;
        recipe.Pay(World);
        wallet.toGet_Equipments(EQ_TYPE, index, true);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        Effects?.AudioPlay_Success(0);
        UI_State = Information_Panel;
        SetUI();
    }
}
