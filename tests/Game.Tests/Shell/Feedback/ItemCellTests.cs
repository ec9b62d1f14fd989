/*
 * Checks how an item cell shows amounts and ownership. Cell builds one with all its optional
 * parts, then each test fills it through SetUI_ITEM_With_Number or SetUI_EQ and compares texts,
 * sprites, colours and marks. No frame is run in between, because the fill takes effect during the
 * call.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class ItemCellTests
{
    /// <summary>A cell with every part: number, amount, both frames and both marks.</summary>
    private static UI_Items Cell(World world)
    {
        Sprite Picture(string name) => world.Create(name).AddComponent<Sprite>();
        Label Text(string name) => world.Create(name).AddComponent<Label>();
        return world.Create("Cell").AddComponent<UI_Items>(c =>
        {
            c.Sprite_Icon = Picture("Icon");
            c.Label_No = Text("No");
            c.Label_Number = Text("Number");
            c.Bool_With_Frame = true;
            c.Sprite_Frame = [Picture("Frame 0"), Picture("Frame 1")];
            c.OB_CHECK_OWNED = world.Create("Owned");
            c.OB_CHECK_NEW = world.Create("New");
        });
    }

    /// <summary>
    /// The limit itself still counts as plain: 1000 shows as +1000, and 1001 is the first amount in
    /// the gold format. Zero is shown as +0 and not left blank.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    [InlineData(0, false)]
    public void An_amount_above_1000_takes_the_gold_format_and_anything_else_shows_as_it_is(int n, bool gold)
    {
        using var f = new FeedbackLobby();
        var cell = Cell(f.World);
        var rules = DataBaseScript.In(f.World)!;
        cell.SetUI_ITEM_With_Number(ItemType.Gold, 0, n);

        Assert.Equal("+" + (gold ? rules.Get_String_Number_Gold(n) : n.ToString(CultureInfo.InvariantCulture)), cell.Label_Number!.Text);
        // Gold is not a numbered item, so the number label must be empty.
        Assert.Equal(("Icon_Gold", ""), (cell.Sprite_Icon!.SpriteName, cell.Label_No!.Text));
        Assert.All(cell.Sprite_Frame, s => Assert.Equal(DataBaseScript.Yellow, s!.Color));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_owned_mark_shows_only_when_asked_for_and_the_item_is_owned(bool check_owned, bool owned, bool shown)
    {
        using var f = new FeedbackLobby();
        // Ownership is written to the record before the fill, since the cell reads it while
        // SetUI_EQ runs.
        EquipmentArrays.Owned(f.Lobby.Record, EquipmentType.Cannon)![3] = owned;
        var cell = Cell(f.World);
        // The new mark is asked for exactly when the owned mark is not expected. The two marks
        // therefore differ in each row, and a cell that mixed them up would fail.
        cell.SetUI_EQ(EquipmentType.Cannon, 3, check_owned, is_new: !shown);

        // Bool_Owned follows the mark and not the record: in the second row the cannon is owned,
        // but the flag stays false because the check was not requested.
        Assert.Equal((shown, shown), (cell.Bool_Owned, cell.OB_CHECK_OWNED!.ActiveSelf));
        Assert.Equal(!shown, cell.OB_CHECK_NEW!.ActiveSelf);
        Assert.Equal(("Cn_3", "no.3"), (cell.Sprite_Icon!.SpriteName, cell.Label_No!.Text));
        Assert.Equal(Database_Eq_Manager.In(f.World)!.Get_Color_Eq_by_Rare_(EquipmentType.Cannon, 3), cell.Sprite_Frame[1]!.Color);
    }
}
