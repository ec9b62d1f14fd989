/*
 * Builds the card rows of three quest lists from the shared pieces in `QuestRowParts`. A builder
 * lays out the card, reward box, caption, progress bar, claim button and finished marker, then
 * adds the row's component and fills its fields with those pieces. Click handlers are subscribed
 * last, because they are methods of the component just added. `QuestPage` calls the builders with
 * quest numbers counted from 1 and stores the returned rows on its `Quest_Script`.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Quests.Rows;
using P = TankIdle.Game.Scenes.Quests.QuestRowParts;

namespace TankIdle.Game.Scenes.Quests;

/// <summary>The rows of the daily, dungeon and repeat pages.</summary>
internal static class QuestRows
{
    public static Btn_Quest Repeat(World world, Transform list, int n)
    {
        var root = P.Root(world, list, "Repeat Quest " + n);
        var t = root.Transform;
        // The gem frame is tinted here, once, so the row component receives only the amount label
        // and not the frames or icon.
        var box = P.GemBox(world, t);
        var name = P.Caption(world, t);
        // Two claim buttons leave the caption and the bar a narrower room.
        var (bar, value) = P.Progress(world, t, 320);
        // At its shared place the caption, 380 wide around x -36, would reach x 154 and run under
        // the claim button, whose left edge is 180 - 65 = 115. At 320 wide around -70 it ends at
        // 90.
        name.Transform.LocalPosition = new Vector2(-70, 26);
        name.Size = new Vector2(320, name.Size.Y);
        // Bar and value label are siblings, not parent and child, so both must move together or
        // the text leaves the bar.
        bar.Transform.LocalPosition = value.Transform.LocalPosition = new Vector2(-70, -20);
        var claim = P.Claim(world, t, "Btn_Reward", QuestTexts.Claim, new Vector2(180, 0), new Vector2(130, 80));
        var twice = P.Claim(world, t, "Btn_Reward_Ads", QuestTexts.Double, new Vector2(300, 0), new Vector2(90, 80), "button_red");
        // Spans x 140 to 340, lying over the room of both claim buttons, so it must not show
        // together with them.
        var allClear = P.Marker(world, t, "Btn_AllClear", QuestTexts.Done, new Vector2(240, 0), new Vector2(200, 80), P.Muted);

        var row = root.AddComponent<Btn_Quest>(r =>
        {
            r.Numb = n;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Label_GetGem = box.Amount;
            r.Bar_Value = bar;
            r.Sprite_Btn_Reward = claim.Face;
            r.Sprite_Btn_Reward_2x = twice.Face;
            r.Btn_Reward = claim.Button.GameObject;
            r.Btn_Reward_Ads = twice.Button.GameObject;
            r.Btn_AllClear = allClear;
        });
        claim.Button.Clicked += row.QuestEnd;
        twice.Button.Clicked += row.QuestEnd_Video;
        return row;
    }

    public static Btn_Quest_Daily Daily(World world, Transform list, int n)
    {
        var root = P.Root(world, list, "Daily Quest " + n);
        var t = root.Transform;
        // The gem is only a starting picture: icon and frames are handed to the row along with the
        // amount.
        var box = P.RewardBox(world, t, "Icon_Gem");
        var name = P.Caption(world, t);
        var (bar, value) = P.Progress(world, t);
        var claim = P.Claim(world, t, "Btn_Reward", QuestTexts.Claim, P.ActionAt, P.ActionSize, "button_grey");
        // Shares its place and size with the claim button; the row gets both objects.
        var done = P.Marker(world, t, "Btn_AllClear", QuestTexts.Claimed, P.ActionAt, P.ActionSize, P.Muted);

        var row = root.AddComponent<Btn_Quest_Daily>(r =>
        {
            r.Numb = n;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Label_Get_Item = box.Amount;
            r.Sprite_Get_Item = box.Icon;
            r.Sprite_Frame_Get_Item = box.Frames;
            r.Bar_Value = bar;
            r.Sprite_Btn_Reward = claim.Face;
            r.Btn_Reward = claim.Button.GameObject;
            r.Btn_AllClear = done;
        });
        claim.Button.Clicked += row.QuestEnd_Daily;
        return row;
    }

    public static Btn_Quest_Normal Dungeon(World world, Transform list, int n)
    {
        var root = P.Root(world, list, "Dungeon Quest " + n);
        var t = root.Transform;
        var box = P.GemBox(world, t);
        var name = P.Caption(world, t);
        var (bar, value) = P.Progress(world, t);
        var claim = P.Claim(world, t, "Btn_Reward", QuestTexts.Claim, P.ActionAt, P.ActionSize);
        var done = P.Marker(world, t, "Btn_AllClear", QuestTexts.Done, P.ActionAt, P.ActionSize, P.Muted);

        var row = root.AddComponent<Btn_Quest_Normal>(r =>
        {
            r.Numb = n;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Label_GetGem = box.Amount;
            r.Bar_Value = bar;
            r.Sprite_Btn_Reward = claim.Face;
            r.Btn_Reward = claim.Button.GameObject;
            r.Btn_AllClear = done;
        });
        claim.Button.Clicked += row.QuestEnd_Normal;
        return row;
    }
}
