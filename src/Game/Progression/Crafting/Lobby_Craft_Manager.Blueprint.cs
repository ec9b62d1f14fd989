using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// The blueprint page: one tank or drone with its blueprint and recipe, its craft, the arrows to
/// the next and previous item and the shortcut to the cannon craft. The craft needs the blueprint
/// (never spent), charges no gold and counts no craft.
/// </summary>
public sealed partial class Lobby_Craft_Manager
{
    public Label? Label_Craft_Eq_Name, Label_Craft_Eq_Rare;
    public Sprite?[] Sprite_Craft_Eq_Frames = new Sprite?[2];
    public Sprite? Sprite_Craft_Eq_Glow, Sprite_Craft_Eq;
    public Sprite? Sprite_Blueprint;
    public Label? Label_Blueprint_no;
    public GameObject? OB_LOCK_BLUEPRINT;
    public Label?[] Label_Craft_Material_Numbers = new Label?[3];
    public Sprite?[] Sprite_Craft_Material = new Sprite?[3];
    public Label? Label_Craft_Material_No;
    public Sprite? Sprite_Alpha_Craft;
    public GameObject? BTN_CRAFT_EQ, BTN_LOCK_CRAFT_EQ;

    public int Need_Mat_1_Index = 1, Need_Mat_1_Numb = 1, Need_Mat_2_Index = 1, Need_Mat_2_Numb = 1, Need_Cannon_Index = 1,
        Need_Cannon_Number = 1;
    public double Now_Mat_1_Numb, Now_Mat_2_Numb, Now_Cannon_Numb;
    public bool[] Bool_Can_Craft_Parts = new bool[3];
    public bool Bool_Can_Craft;
    public int[] Get_Data_Craft_Eq = [];
    public int Selected_EQ_TYPE = EquipmentType.Tank, Selected_EQ_INDEX = 1;
    public int Now_Lv_, Need_Lv_;
    public int MAX_INDEX_EQ = 100;
    public int CRAFT_EQ_RARE_ = 1;
    public bool Bool_Own_Blueprint;

    /// <summary>Opens the blueprint page on one tank (2) or drone (4) when the player's level allows; no input-lock test.</summary>
    public void Open_Craft_UI(int type, int index)
    {
        if (!Is_Blueprint_Item(type, index))
        {
            Log.Warn($"blueprint page: type {type} has no item {index} to craft; not opened");
            return;
        }
        Now_Lv_ = DataManager.RecordIn(World).playerLevel;
        Need_Lv_ = Registry.Get_Unlock_Lv_by_Eq_Craft(type);
        if (Now_Lv_ < Need_Lv_) return;
        if (Lobby is { } lobby)
        {
            lobby.GAME_STATE_BTN = LobbyTab.Craft;
            lobby.GAME_STATE_2_Craft = Page_Blueprint;
            lobby.SetUI();
        }
        Selected_EQ_TYPE = type;
        Selected_EQ_INDEX = index;
        SETUI_Craft(type, index);
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>Draws the blueprint page for one item; the flags it sets only drive the look.</summary>
    public void SETUI_Craft(int type, int index)
    {
        if (!Is_Blueprint_Item(type, index)) return;
        var registry = Registry;
        var rules = Rules;
        var recipe = BlueprintRecipe.Read(World, type, index);
        Bool_Own_Blueprint = recipe.Blueprint;

        CRAFT_EQ_RARE_ = registry.Get_Rare_Equipment(type, index);
        var colour = rules.Get_Color_By_Star(CRAFT_EQ_RARE_);
        foreach (var frame in Sprite_Craft_Eq_Frames)
            if (frame is not null) frame.Color = colour;
        if (Sprite_Craft_Eq_Glow is not null) Sprite_Craft_Eq_Glow.Color = colour;

        if (Sprite_Craft_Eq is not null) Sprite_Craft_Eq.SpriteName = registry.Get_Eq_Sprite_Name(type, index);
        SetText(Label_Craft_Eq_Name, "(no." + CraftLooks.Whole(index) + ") " + registry.Get_String_Name_Equipment(type, index));
        SetText(Label_Craft_Eq_Rare, rules.Get_String_Rare_Name(CRAFT_EQ_RARE_));
        if (Label_Craft_Eq_Rare is not null) Label_Craft_Eq_Rare.Color = ReadableTint.Lifted(colour, ReadableTint.OnPanel);

        if (Sprite_Blueprint is not null)
        {
            Sprite_Blueprint.SpriteName = registry.Get_Sprite_Name_Blueprint(CRAFT_EQ_RARE_, type);
            Sprite_Blueprint.Color = Bool_Own_Blueprint ? EquipmentColours.White : EquipmentColours.Black;
        }
        SetText(Label_Blueprint_no, "no." + CraftLooks.Whole(index));
        Show(OB_LOCK_BLUEPRINT, !Bool_Own_Blueprint);

        Get_Data_Craft_Eq = recipe.Recipe;
        (Need_Mat_1_Index, Need_Mat_1_Numb, Need_Mat_2_Index, Need_Mat_2_Numb, Need_Cannon_Index, Need_Cannon_Number) = recipe;
        Now_Cannon_Numb = recipe.CannonCopies;
        Now_Mat_1_Numb = recipe.Have1;
        Now_Mat_2_Numb = recipe.Have2;
        for (int i = 0; i < 3; i++) Bool_Can_Craft_Parts[i] = recipe.Met(i);
        Bool_Can_Craft = recipe.AllMet;
        CraftLooks.Draw(recipe, World, Label_Craft_Material_Numbers, Sprite_Craft_Material, Label_Craft_Material_No, Sprite_Alpha_Craft,
            Bool_Can_Craft);

        Show(BTN_CRAFT_EQ, Bool_Own_Blueprint);
        Show(BTN_LOCK_CRAFT_EQ, !Bool_Own_Blueprint);
        if (Sprite_Craft_Eq is not null) Sprite_Craft_Eq.Color = Bool_Own_Blueprint ? EquipmentColours.White : EquipmentColours.Gray;
        if (Sprite_Craft_Eq_Glow is not null) Sprite_Craft_Eq_Glow.Enabled = Bool_Own_Blueprint;
    }

    /// <summary>
    /// The page's craft: with the recipe and the counts read again now, the blueprint owned and every
    /// part met, the materials and cannon copies are paid and the item granted with its pop-up. A
    /// craft that made the item newly owned saves with the power change.
    /// </summary>
    public void toCraft_Eq()
    {
        if (!Input_Open) return;
        int type = Selected_EQ_TYPE, index = Selected_EQ_INDEX;
        if (!Is_Blueprint_Item(type, index))
        {
            Log.Warn($"blueprint craft: type {type} has no item {index}; nothing crafted");
            return;
        }
        var recipe = BlueprintRecipe.Read(World, type, index);
        if (!recipe.CanCraft) return;
        var wallet = Wallet;
        recipe.Pay(World);
        wallet.toGet_Equipments(type, index, true);
        // The wallet's save stores the new power itself when the grant made the item newly owned.
        wallet.PlayerData_Save();
        Effects?.AudioPlay_Buy(0);
        SETUI_Craft(type, index);
    }

    /// <summary>The next item of the type; at the last one nothing happens.</summary>
    public void toright()
    {
        if (!Input_Open) return;
        MAX_INDEX_EQ = Registry.Get_Max_Index_Equipment(Selected_EQ_TYPE);
        if (Selected_EQ_INDEX >= MAX_INDEX_EQ) return;
        Browse(Selected_EQ_INDEX + 1);
    }

    /// <summary>The previous item; at item 1 nothing happens.</summary>
    public void toleft()
    {
        if (!Input_Open || Selected_EQ_INDEX <= 1) return;
        Browse(Selected_EQ_INDEX - 1);
    }

    private void Browse(int index)
    {
        Selected_EQ_INDEX = index;
        SETUI_Craft(Selected_EQ_TYPE, index);
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>The shortcut to the cannon craft, to make the cannons a recipe asks for.</summary>
    public void toplus_cannon()
    {
        if (!Input_Open) return;
        if (Lobby is { } lobby)
        {
            lobby.GAME_STATE_BTN = LobbyTab.Craft;
            lobby.GAME_STATE_2_1_Eq = 0;
            lobby.GAME_STATE_2_Craft = Page_Rarity;
            lobby.SetUI();
        }
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>A tank or drone index of the tables and of the record's arrays.</summary>
    private bool Is_Blueprint_Item(int type, int index) =>
        type is EquipmentType.Tank or EquipmentType.Drone && index >= 1 && index <= Registry.Get_Max_Index_Equipment(type)
        && Registry.Get_Has_Item_Row(type, index);
}
