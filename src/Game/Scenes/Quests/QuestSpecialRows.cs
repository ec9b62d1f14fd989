/*
 * Builds the rows of the special page's three lists on the same card parts as the other quest
 * rows. Gift and reach-level rows end in a claim button wired to their component, and `QuestPage`
 * keeps them on its `Quest_Script`. Level reward rows have no button, and the page drops the
 * returned component, so such a row lives only through its game object. State pieces such as
 * claim, claimed and locked are stacked on one spot, and the row component holds references to
 * them.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Progression.Quests.Rows;
using P = TankIdle.Game.Scenes.Quests.QuestRowParts;

namespace TankIdle.Game.Scenes.Quests;

/// <summary>The rows of the special page: gifts, reach-level quests and the level-up reward table.</summary>
internal static class QuestSpecialRows
{
    /// <summary>
    /// Near the top edge of the 100-high reward box, which reaches y 50, while the amount label
    /// sits at y -26, so the two stay apart.
    /// </summary>
    private static readonly Vector2 LevelAt = new(P.BoxX, 38);

    /// <summary>
    /// The number is the gift's own, not its place in the list: the page passes 1, 2 and 5, so gift
    /// 5 is the third row.
    /// </summary>
    public static Btn_Quest_Gift Gift(World world, Transform list, int n)
    {
        var root = P.Root(world, list, "Gift Quest " + n);
        var t = root.Transform;
        var box = P.RewardBox(world, t, "Icon_Gem");
        // The reward box's icon, frames and amount go to a `UI_EQ` on the row's own object; the
        // gift row reaches them through `Items` instead of holding them itself.
        var tile = root.AddComponent<UI_EQ>(e =>
        {
            e.Sprite_Icon = box.Icon;
            e.Sprite_Frames = box.Frames;
            e.Label_Numb = box.Amount;
        });
        var name = P.Caption(world, t);
        // Set here from the gift number; a number without a name of its own reads "Gift".
        name.Text = QuestTexts.Gift(n);
        var (bar, value) = P.Progress(world, t);
        var claim = P.Claim(world, t, "Btn_Reward", QuestTexts.Claim, P.ActionAt, P.ActionSize);
        var claimed = P.Marker(world, t, "Btn_Rewarded", QuestTexts.Claimed, P.ActionAt, P.ActionSize, P.Muted);
        var locked = P.Marker(world, t, "Btn_Locked", QuestTexts.Locked, P.ActionAt, P.ActionSize, P.Muted);
        var taken = P.Taken(world, t, "UI_GETTED_REWARD");

        var row = root.AddComponent<Btn_Quest_Gift>(r =>
        {
            r.Numb = n;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Items = tile;
            r.Bar_This = bar;
            r.Btn_Reward = claim.Button.GameObject;
            r.Btn_Rewarded = claimed;
            r.Btn_Locked = locked;
            r.UI_GETTED_REWARD = taken;
        });
        claim.Button.Clicked += row.QuestEnd_Gift;
        return row;
    }

    /// <summary>
    /// Here the row is keyed by the level to reach, not by a running number: the page passes 5, 10
    /// and so on up to 100.
    /// </summary>
    public static Btn_Quest_Level Level(World world, Transform list, int level)
    {
        var root = P.Root(world, list, "Level Quest " + level);
        var t = root.Transform;
        var box = P.RewardBox(world, t, "m_1");
        var lv = Ui.Text(world, "Label_Lv", "", LevelAt, 18, t, Color.White, 96);
        lv.Backing = Ui.CornerPlate;
        var name = P.Caption(world, t);
        var (bar, value) = P.Progress(world, t);
        // An empty parent for the claim button, so switching it hides or shows the button as a
        // whole. It is given no offset, which keeps the button in line with the claimed marker.
        var yet = world.Create("Reward_Yet", t);
        var claim = P.Claim(world, yet.Transform, "Claim", QuestTexts.Claim, P.ActionAt, P.ActionSize, "button_grey");
        var end = P.Marker(world, t, "Reward_End", QuestTexts.Claimed, P.ActionAt, P.ActionSize, P.Muted);
        var got = P.Taken(world, t, "Reward_Getted");

        var row = root.AddComponent<Btn_Quest_Level>(r =>
        {
            r.Level_This = level;
            r.Reward_Yet = yet;
            r.Reward_End = end;
            r.Reward_Getted = got;
            // The button and its face are passed beside their parent, so the row can reach them
            // without touching `Reward_Yet`.
            r.Collider_Get_Btn = claim.Button;
            r.Sprite_Get_Btn = claim.Face;
            r.Label_Reward_numb = box.Amount;
            r.Sprite_Reward = box.Icon;
            r.Sprite_Flame_Reward = box.Frames;
            r.Label_Lv = lv;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Bar_Value = bar;
        });
        claim.Button.Clicked += row.QuestEnd_Level;
        return row;
    }

    public static Btn_Reward_Lvup LevelUpReward(World world, Transform list, int level)
    {
        var root = P.Root(world, list, "Level Reward " + level);
        var t = root.Transform;
        var box = P.RewardBox(world, t, "m_1");
        // A second, larger picture on the same spot as the box's icon (72 against 62), so only one
        // of the two should show at a time.
        var equipment = Ui.Sprite(world, "Icon Equipment", "m_1", box.Icon.Transform.LocalPosition, new Vector2(72, 72), t);
        var lv = Ui.Text(world, "Label_Lv", "", LevelAt, 18, t, Color.White, 96);
        lv.Backing = Ui.CornerPlate;
        var name = P.Caption(world, t);
        var (bar, value) = P.Progress(world, t);
        var check = P.Taken(world, t, "Check_v");
        var reached = P.Marker(world, t, "BTN_Reward_Getted", QuestTexts.Reached, P.ActionAt, P.ActionSize, Ui.Accent);
        var locked = P.Marker(world, t, "BTN_Reward_Locked", QuestTexts.Locked, P.ActionAt, P.ActionSize, P.Muted);

        return root.AddComponent<Btn_Reward_Lvup>(r =>
        {
            r.Level_This = level;
            r.Check_v = check;
            r.BTN_Reward_Getted = reached;
            r.BTN_Reward_Locked = locked;
            r.Label_Reward_numb = box.Amount;
            // Order matters to whatever indexes this array: 0 is the box's own icon, 1 the
            // equipment picture. The reach-level row holds a single sprite instead.
            r.Sprite_Reward = [box.Icon, equipment];
            r.Sprite_Flame_Reward = box.Frames;
            r.Label_Lv = lv;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Bar_Value = bar;
        });
    }
}
