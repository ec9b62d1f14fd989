/*
 * Checks what a pickup pays, to whom, and what it shows and plays while doing so. The fixtures
 * hold no collector, so the credit tests run 10.1 s and let the ten-second fail-safe pay.
 * Bool_Lobby decides the receiver: the lobby's host and record, or a RecordingRun that writes each
 * credit down as text. Other tests cover the look of a gold pile, the error logged for an unfit
 * amount template, and the paying flags on the lobby's own pickup templates.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Battle.Drops;

namespace TankIdle.Game.Tests.Battle.Pickups;

public class PickupCreditTests
{
    private const string Got = "t_got", Mark = "t_mark", Amount = "t_amount";

    /// <summary>A battle whose pickups are credited by the fail-safe, with a recording dungeon run beside the lobby.</summary>
    private static (TankBattleWorld W, RecordingRun Run) Fixture(bool lobby)
    {
        var w = TankBattleWorld.Create();
        w.Bank.FX_GET = [Got];
        // The mark has to sit at index 6 and the amount text at index 1, because the pickups look
        // their effects up by position in these arrays; the empty entries just fill the places
        // before them.
        w.Bank.Sprite_Number = ["", "", "", "", "", "", Mark];
        w.Bank.Sprite_Txt_Item_Etc = ["", Amount];
        foreach (var name in new[] { Got, Mark }) w.World.Templates.Register(name, (world, p) => world.Create(name, p));
        w.World.Templates.Register(Amount, (world, p) =>
        {
            var go = world.Create(Amount, p);
            // The amount display reports its number to this component, so the object that carries
            // it can receive the text message and the test can read the value back.
            go.AddComponent<ShownNumber>();
            return go;
        });
        w.World.Create("sounds").AddComponent<EffectManager_Get>(s => s.SFX_GET_ITEM = ["", "pick"]);
        var run = w.World.Create("run").AddComponent<RecordingRun>();
        // A step of zero length runs the world once without using up any pickup time. The lobby
        // flag is written after it, so nothing done in that step can overwrite the choice of the
        // test case.
        w.World.Step(0);
        State_Manager.In(w.World)!.Bool_Lobby = lobby;
        return (w, run);
    }

    /// <summary>
    /// Index_This is 7 and EQ_INDEX is 8, so the credited number tells which field was read: the
    /// cannon flag pays 7, the equipment flag pays 8. The caller's flags are applied last and may
    /// override any of these values.
    /// </summary>
    private static Item_Material Pickup(TankBattleWorld w, Action<Item_Material> flags)
    {
        var go = w.World.Create("pickup");
        go.Transform.Position = new Vector2(2, 1);
        return go.AddComponent<Item_Material>(m =>
        {
            m.Bool_With_AddForce = false;
            m.Index_This = 7;
            m.Numb_This = 2;
            m.EQ_TYPE = EquipmentType.Cannon;
            m.EQ_INDEX = 8;
            flags(m);
        });
    }

    private static int Count(TankBattleWorld w, string name) => w.World.Objects.Count(o => o.IsAlive && o.Name == name);

    /// <summary>
    /// Two rows are easy to misread. A cannon pickup in a run credits nothing, yet still plays its
    /// effect and sound and disappears. With both the material and soul flags set, the material is
    /// paid and the soul is not.
    /// </summary>
    [Theory]
    [InlineData("material", true, "material 7x2")]
    [InlineData("material", false, "run material 7x2")]
    [InlineData("cannon", true, "cannon 7")]
    [InlineData("cannon", false, "")]
    [InlineData("eq", true, "cannon 8")]
    [InlineData("eq", false, "run eq 1/8")]
    [InlineData("soul", true, "souls 7x2")]
    [InlineData("soul", false, "run souls 7x2")]
    [InlineData("material and soul", true, "material 7x2")]
    public void The_template_flags_say_what_a_pickup_pays_in_the_lobby_and_in_a_run(string kind, bool lobby, string credit)
    {
        var (w, run) = Fixture(lobby);
        var item = Pickup(w, m =>
        {
            // The prefix and suffix tests let the kind "material and soul" set both flags at once.
            m.Bool_Material = kind.StartsWith("material", StringComparison.Ordinal);
            m.Bool_Cannon = kind == "cannon";
            m.Bool_Eq = kind == "eq";
            m.Bool_Monster_Soul = kind.EndsWith("soul", StringComparison.Ordinal);
        });
        w.Run(10.1f);

        // The four places a credit can land are joined into one list, so a pickup that pays twice
        // or pays the wrong receiver fails the comparison. Of the cannon record, just entries 7
        // and 8 are looked at.
        var credits = w.Host.Materials.Select(m => $"material {m.Index}x{m.Count}")
            .Concat(w.Host.Souls.Select(s => $"souls {s.Monster}x{s.Count}"))
            .Concat(new[] { 7, 8 }.Where(i => w.Record.Bool_Cannon[i]).Select(i => $"cannon {i}"))
            .Concat(run.Credits);
        Assert.Equal(credit.Length == 0 ? [] : [credit], credits);
        Assert.Equal(kind.StartsWith("material", StringComparison.Ordinal) ? 1 : 0, Count(w, Mark));
        Assert.Equal(1, Count(w, Got));
        Assert.Equal(["pick"], ((HeadlessAudio)w.World.Audio).Played);
        Assert.False(item.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gold_shows_its_amount_and_goes_to_the_wallet_or_the_run(bool lobby)
    {
        var (w, run) = Fixture(lobby);
        var coin = w.World.Create("coin").AddComponent<Item_Gold>(g => g.Bool_With_AddForce = false);
        coin.Set_Gold(35);
        w.Run(10.1f);

        // The wallet and the run are both checked in each case, so gold paid to both would be
        // noticed. In a run, gold arrives as item type 1.
        Assert.Equal(lobby ? [35] : [], w.Host.Gold);
        Assert.Equal(lobby ? [] : ["run item 1x35"], run.Credits);
        var amount = Assert.Single(w.World.Objects, o => o.IsAlive && o.Name == Amount);
        Assert.Equal([35], amount.GetComponent<ShownNumber>()!.Numbers);
        Assert.Equal(1, Count(w, Got));
    }

    /// <summary>
    /// The rows sit on the edges of the piles: 99 keeps look 0 and 100 moves to look 1, while 99999
    /// keeps look 3 and 100000 moves to look 4.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(99999, 3)]
    [InlineData(100000, 4)]
    public void A_coin_shows_only_the_look_of_its_pile_size(int gold, int look)
    {
        var w = TankBattleWorld.Create();
        var looks = Enumerable.Range(0, 5).Select(i => w.World.Create("look" + i)).ToArray();
        var coin = w.World.Create("coin").AddComponent<Item_Gold>(g => g.OB_ITEMS = looks);
        coin.Set_Gold(gold);
        // Compares the active state of all five looks, so the chosen one must be on and the other
        // four off. No frame has run, so Set_Gold has to switch them itself.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == look), looks.Select(l => l.ActiveSelf));
    }

    [Fact]
    public void An_amount_template_without_a_digit_display_is_logged_as_a_missing_receiver()
    {
        var (w, _) = Fixture(lobby: true);
        // The effect template builds a bare object without ShownNumber, so the amount message
        // finds nobody to take it and must end as an error in the log.
        w.Bank.Sprite_Txt_Item_Etc = ["", Got];
        w.Bank.Make_Get_Item_Etc_Text(1, 5, Vector2.Zero);
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("SetTextData", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lobby_banks_equipment_and_soul_pickups_that_do_not_pay_as_materials()
    {
        var world = new World(new WorldServices { Random = new GameRandom(5) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(SceneNames.Lobby);
        host.RunFrames(2);
        var bank = ItemManager.In(world)!;
        (bool, bool, bool) Pays(string template)
        {
            // The flags are read straight after the template is built, before any frame runs, so
            // they show what the template itself sets.
            var m = world.Instantiate(template, Vector2.Zero).GetComponent<Item_Material>()!;
            return (m.Bool_Material, m.Bool_Eq, m.Bool_Monster_Soul);
        }
        Assert.Equal((true, false, false), Pays(bank.Item_Material));
        Assert.Equal((false, true, false), Pays(bank.Item_Eq));
        Assert.Equal((false, false, true), Pays(bank.Item_Monster_Soul));
    }

    /// <summary>
    /// Stands in for the running dungeon battle. The overrides do not call the base methods, so a
    /// credit leaves just a line of text, in the form the expected strings use.
    /// </summary>
    private sealed class RecordingRun : Battle_InGame
    {
        public readonly List<string> Credits = new();
        public override void Plus_Item_Drop(int type, int count) => Credits.Add($"run item {type}x{count}");
        public override void Plus_Material_Drop(int index, int count) => Credits.Add($"run material {index}x{count}");
        public override void Get_Eq_Battle(int type, int index) => Credits.Add($"run eq {type}/{index}");
        public override void Plus_Monster_Soul_Drop(int monster, int count) => Credits.Add($"run souls {monster}x{count}");
    }
}
