/*
 * Shows the reward for one player level as reached or locked, taking the item from the rules and
 * choosing between a material and an equipment look by its type. The state comes from the player
 * level alone, with no claimed flag read. Quest_Script's lists hold other row types, so its
 * SetActive_UI does not redraw these entries.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>
/// One entry of the level-up reward table: what reaching a level gives. It has no claim: the
/// lobby battle delivers each level's reward after the level-up; the entry only shows it.
/// </summary>
public sealed class Btn_Reward_Lvup : QuestRow
{
    public int Level_This = 1;
    public int Plus_Numb;
    public int Final_Level;
    public GameObject? Check_v, BTN_Reward_Locked, BTN_Reward_Getted;
    public Label? Label_Reward_numb;
    /// <summary>[0] the material icon, [1] the equipment icon.</summary>
    public Sprite?[] Sprite_Reward = new Sprite?[2];
    public Sprite?[] Sprite_Flame_Reward = new Sprite?[2];
    public Label? Label_Lv, Label_Name, Label_Value;
    public ProgressBar? Bar_Value;
    public float Float_Value;
    public bool UNLOCK_Item;
    public int Get_Item_Type, Get_item_index, Get_item_numb;
    public int Now_Lv;
    public int rare_this = 1;

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        // The level shown and tested is the sum of the two fields, so Level_This 5 with Plus_Numb
        // 50 stands for level 55; everything below must use Final_Level, not Level_This.
        Final_Level = Level_This + Plus_Numb;
        Now_Lv = Record.playerLevel;
        UNLOCK_Item = Now_Lv >= Final_Level;
        var reward = rules.Get_Event_Reach_Level_Item(Final_Level);
        Get_Item_Type = reward[0];
        Get_item_index = reward[1];
        Get_item_numb = reward[2];

        // Type zero or below is a material, looked up by index alone; a type above zero is
        // equipment, looked up by type and index.
        bool material = Get_Item_Type <= 0;
        string icon;
        if (material)
        {
            rare_this = rules.Get_Rare_Material(Get_item_index);
            icon = rules.Get_Sprite_Name_Material(Get_item_index);
            SetText(Label_Reward_numb, "+" + Plain(Get_item_numb));
        }
        else
        {
            // With no equipment manager running, the rarity falls back to 1 and the icon name to
            // empty, so the entry still draws.
            rare_this = Database_Eq_Manager.In(World)?.Get_Rare_Equipment(Get_Item_Type, Get_item_index) ?? 1;
            icon = Database_Eq_Manager.In(World)?.Get_Eq_Sprite_Name(Get_Item_Type, Get_item_index) ?? "";
            // Clears the amount, which equipment does not show, so no count from an earlier draw
            // stays behind.
            SetText(Label_Reward_numb, "");
        }
        for (int k = 0; k < Sprite_Reward.Length; k++)
        {
            if (Sprite_Reward[k] is not { } sprite) continue;
            sprite.SpriteName = icon;
            // Both slots receive the icon name, but one is shown: slot 0 for a material, slot 1
            // for equipment. Showing and hiding on each draw keeps the two from appearing
            // together.
            Show(sprite.GameObject, material ? k == 0 : k == 1);
        }

        SetText(Label_Lv, "Lv." + Plain(Final_Level));
        SetText(Label_Name, Text(382) + " (Lv." + Plain(Final_Level) + ")");
        Tint(Sprite_Flame_Reward, rules.Get_Color_By_Star(rare_this));
        if (Label_Value is { } value) value.Color = Color.White;

        // A player at level 12 facing level 48 gets a fill of 0.25 and the text 12 / 48; from
        // level 48 on the bar is full and the done text replaces the numbers.
        SetBar(Bar_Value, Float_Value = UNLOCK_Item ? 1 : Fraction(Now_Lv, Final_Level));
        SetText(Label_Value, UNLOCK_Item ? Text(383) : Plain(Now_Lv) + " / " + Plain(Final_Level));
        Show(Check_v, UNLOCK_Item);
        Show(BTN_Reward_Getted, UNLOCK_Item);
        Show(BTN_Reward_Locked, !UNLOCK_Item);
    }
}
