/*
 * Checks the TB draw view, the material odds and the TB cards with their grid. The components are
 * assembled by hand from bare sprites and labels inside a running lobby. The view and the odds
 * fill themselves within one frame from the lobby's record and rules, so the tests set the record
 * first and run a frame before reading. The cards and the grid change the shared UI_ACTIVE flag as
 * they are added, where true means that input is free.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class DrawViewTests
{
    /// <summary>
    /// ToArray creates the objects once. A lazy sequence would create new ones each time it was
    /// read, and the test would look at other sprites than the component.
    /// </summary>
    private static Sprite[] Sprites(World w, int n) => Enumerable.Range(0, n).Select(_ => w.Create("S").AddComponent<Sprite>()).ToArray();
    private static Label[] Labels(World w, int n) => Enumerable.Range(0, n).Select(_ => w.Create("L").AddComponent<Label>()).ToArray();

    /// <summary>
    /// The parts are assigned in the setup callback so that they are in place when the view fills
    /// itself. The six entries per array match the six rarity rows.
    /// </summary>
    private static UI_TB_VIEW View(World w) => w.Create("TB View").AddComponent<UI_TB_VIEW>(v =>
    {
        v.Label_Draw_Lv = Labels(w, 1)[0];
        v.Label_Draw_Exp = Labels(w, 1)[0];
        v.Bar_Exp = w.Create("Bar").AddComponent<ProgressBar>();
        (v.Sprite_Bg_Items, v.Sprite_Round_Items, v.Sprite_Icon_Items) = (Sprites(w, 6), Sprites(w, 6), Sprites(w, 6));
        (v.Label_No_Items, v.Label_Persent_Items) = (Labels(w, 6), Labels(w, 6));
    });

    /// <summary>
    /// The bar is experience over the level's need: 90 / 450 is 0.2. 900 / 200 would be 4.5 and
    /// stops at 1, while the text keeps the raw numbers. Level 8 reads MAX with a full bar and no
    /// progress text.
    /// </summary>
    [Theory]
    [InlineData(2, 90, "Level 2", "90 / 450", 0.2f)]
    [InlineData(1, 900, "Level 1", "900 / 200", 1f)]
    [InlineData(8, 5, "Level MAX", "", 1f)]
    public void The_TB_view_shows_the_level_its_experience_and_the_six_rarity_rows(int lv, int exp, string level, string progress, float bar)
    {
        using var f = new FeedbackLobby();
        (f.Lobby.Record.TB_DRAW_LV, f.Lobby.Record.TB_DRAW_EXP) = (lv, exp);
        var view = View(f.World);
        f.Lobby.Host.RunFrames(1);
        var rules = DataBaseScript.In(f.World)!;

        Assert.True(view.StartBool);
        Assert.Equal((level, progress), (view.Label_Draw_Lv!.Text, view.Label_Draw_Exp!.Text));
        Assert.Equal(bar, view.Bar_Exp!.Value, 3);
        // Row r shows item r + lv, so level 2 lists no.3 to no.8.
        Assert.Equal(Enumerable.Range(1, 6).Select(r => "no." + (r + lv)), view.Label_No_Items.Select(l => l.Text));
        Assert.Equal(Enumerable.Range(1, 6).Select(r => "eq_18_" + (r + lv)), view.Sprite_Icon_Items.Select(s => s.SpriteName));
        Assert.Equal(rules.Get_Draw_Tb_Persent(1) + "%", view.Label_Persent_Items[0].Text);
    }

    [Fact]
    public void The_material_odds_give_each_rarity_its_chance_and_count_range()
    {
        using var f = new FeedbackLobby();
        var odds = f.World.Create("Odds").AddComponent<UI_Btn_Persent>(o => (o.Bool_Material, o.Label_Persent) = (true, Labels(f.World, 6)));
        f.Lobby.Host.RunFrames(1);
        var rules = DataBaseScript.In(f.World)!;

        // Rarities run from 1 to 5 and use the label at their own index, which is why the
        // comparison starts at label 1.
        var expected = Enumerable.Range(1, 5).Select(r => rules.Get_Persent_Draw_Material_by_Rare(true, r) + "% ("
            + rules.Get_Minium_Numb_Draw_Material(r) + "~" + rules.Get_Maxium_Numb_Draw_Material_by_Rare(r) + ")");
        Assert.Equal(expected, odds.Label_Persent[1..].Select(l => l.Text));
        // The two fields are left holding the range of rarity 5, the last row filled.
        Assert.Equal((rules.Get_Maxium_Numb_Draw_Material_by_Rare(5), rules.Get_Minium_Numb_Draw_Material(5)), (odds.Maxium_Numb, odds.Minium_Numb));
    }

    /// <summary>
    /// A card on its own takes the input lock when created, which sets UI_ACTIVE to false. A card
    /// in a grid leaves the flag true, because the grid holds the lock for all its cards.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_TB_card_inside_a_grid_leaves_the_lock_but_any_card_frees_it_when_closed(bool in_grid, bool lock_after_creation)
    {
        using var f = new FeedbackLobby();
        f.Lobby.State.UI_ACTIVE = true;
        var card = f.World.Create("Card").AddComponent<Tb_Draw_Item>(c => (c.bool_10x, c.Label_Name) = (in_grid, Labels(f.World, 1)[0]));
        Assert.Equal(lock_after_creation, f.Lobby.State.UI_ACTIVE);

        // Cleared by hand so that closing has something to free even in the grid case, where the
        // card did not take the lock.
        f.Lobby.State.UI_ACTIVE = false;
        card.DesThis();
        Assert.True(f.Lobby.State.UI_ACTIVE);
    }

    [Fact]
    public void The_TB_grid_sends_each_card_its_index()
    {
        using var f = new FeedbackLobby();
        // With bool_10x set the cards leave the lock alone, so the check after the grid is added
        // concerns the grid's own lock.
        var cards = Enumerable.Range(0, 11).Select(_ => f.World.Create("Card").AddComponent<Tb_Draw_Item>(c =>
            (c.bool_10x, c.Sprite_Tb) = (true, Sprites(f.World, 1)[0]))).ToArray();
        var grid = f.World.Create("Grid").AddComponent<Draw_Turret_10X>(g => g.WEAPONOB = cards.Select(c => c.GameObject).ToArray());
        Assert.False(f.Lobby.State.UI_ACTIVE);

        // Distinct numbers from 1 to 11 would reveal a card that received another position's
        // value.
        grid.SetTb_11x(Enumerable.Range(1, 11).ToArray());
        Assert.Equal(Enumerable.Range(1, 11).Select(i => "eq_18_" + i), cards.Select(c => c.Sprite_Tb!.SpriteName));
    }
}
