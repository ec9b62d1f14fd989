/*
 * Checks how a cannon frame and a passive skill frame draw one slot, outside the equipment
 * screens. Make creates loose parts, each test hands them to a frame as it is added, and a single
 * SetUI call with the item's index fills them in.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment.Frames;
using TankIdle.Game.Tests.Battle;

namespace TankIdle.Game.Tests.Equipment;

public class SlotFrameTests
{
    private sealed record Parts(GameObject Active, GameObject Empty, Label Level, Label Power, Sprite Icon, Sprite[] Frames);

    /// <summary>
    /// One set of parts serves both frames; the skill frame is given no power label.
    /// </summary>
    private static Parts Make(World world)
    {
        var active = world.Create("active");
        var empty = world.Create("empty");
        return new Parts(active, empty, world.Create("lv").AddComponent<Label>(), world.Create("power").AddComponent<Label>(),
            world.Create("icon").AddComponent<Sprite>(), [world.Create("back").AddComponent<Sprite>(), world.Create("rim").AddComponent<Sprite>()]);
    }

    [Fact]
    public void A_cannon_frame_shows_icon_level_power_and_rarity_colour_and_an_empty_slot_only_its_empty_look()
    {
        var w = TankBattleWorld.Create();
        var p = Make(w.World);
        var frame = w.World.Create("frame").AddComponent<Frame_Cannon>(f =>
            (f.OB_ACTIVE, f.OB_DEACTIVE, f.Label_Lv, f.Label_Power, f.Sprite_Cannon, f.Sprite_Frame) = (p.Active, p.Empty, p.Level, p.Power, p.Icon, p.Frames));
        // Set before the draw, because the frame reads the plus level when SetUI_Cannon runs.
        w.Record.Plus_Cannon[12] = 4;
        frame.SetUI_Cannon(12);

        // Power, rarity and colour are asked from the rules and not written out, so the test holds
        // when the tables are rebalanced.
        var rules = DataBaseScript.In(w.World)!;
        int rarity = Database_Eq_Manager.In(w.World)!.Get_Rare_Equipment(EquipmentType.Cannon, 12);
        Assert.Equal((true, false), (p.Active.ActiveSelf, p.Empty.ActiveSelf));
        Assert.Equal(("Cn_12", "Lv.4", rarity), (p.Icon.SpriteName, p.Level.Text, frame.grade_this));
        Assert.Equal(rules.Get_Cannon_Power(12).ToString(System.Globalization.CultureInfo.CurrentCulture), p.Power.Text);
        Assert.All(p.Frames, s => Assert.Equal(rules.Get_Color_By_Star(rarity), s.Color));

        // Index 0 means an empty slot. Only the two looks are swapped: the icon keeps the last
        // cannon's sprite.
        frame.SetUI_Cannon(0);
        Assert.Equal((false, true, 0), (p.Active.ActiveSelf, p.Empty.ActiveSelf, frame.Index_Cannon));
        Assert.Equal("Cn_12", p.Icon.SpriteName);
    }

    [Fact]
    public void A_passive_skill_frame_shows_its_icon_and_no_level_at_plus_0()
    {
        var w = TankBattleWorld.Create();
        var p = Make(w.World);
        var frame = w.World.Create("frame").AddComponent<Frame_Skill>(f =>
            (f.OB_ACTIVE, f.OB_DEACTIVE, f.Label_Lv, f.Sprite_Skill, f.Sprite_Frame) = (p.Active, p.Empty, p.Level, p.Icon, p.Frames));
        // The record's plus level for this skill is left alone, and at 0 the label is empty rather
        // than "Lv.0".
        frame.SetUI_Skill(7);
        Assert.Equal(("psk_7", "", true), (p.Icon.SpriteName, p.Level.Text, p.Active.ActiveSelf));
    }
}
