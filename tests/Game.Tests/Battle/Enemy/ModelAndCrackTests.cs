/*
 * Tests two parts of how an enemy looks: Monster_In, which shows one picture or tank out of
 * several and flashes it red on a hit, and Crack_In, which turns an egg's HP fraction into a crack
 * stage and drops coins for it. Most tests build a small object tree in a BattleWorld and call the
 * component directly. The last one spawns a whole egg in an EnemyWorld and lets real damage drive
 * the cracks, with scripted random rolls. There the result depends on the order of blow and bar
 * update, so each blow is followed by one frame.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Tank;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class ModelAndCrackTests
{
    /// <summary>
    /// Picture i sits at array index i, so the index given to Set_Monster can be checked by
    /// position. The array is handed over in the AddComponent callback, together with the creation
    /// of the model.
    /// </summary>
    private static Monster_In Pictures(BattleWorld w, int count)
    {
        var holder = w.World.Create("Model");
        var pictures = Enumerable.Range(0, count)
            .Select(i => w.World.Create("Picture" + i, holder.Transform).AddComponent<Sprite>()).ToArray();
        return holder.AddComponent<Monster_In>(m => m.Monster_Sprite = pictures);
    }

    [Fact]
    public void A_picture_model_shows_its_index_and_flashes_red_for_a_tenth_of_a_second_from_the_hit()
    {
        var w = BattleWorld.Create();
        // Created before the model, so its hit lands in a frame before the model's own update.
        var probe = w.World.Create("Probe").AddComponent<FlashProbe>();
        var model = Pictures(w, 4);
        model.Set_Monster(2);
        Assert.Equal([false, false, true, false], model.Monster_Sprite!.Select(s => s!.GameObject.ActiveSelf));

        probe.Model = model;
        for (int frame = 0; frame < 10; frame++) w.World.Step(0.03f); // frames that do not divide 0.1 s
        Assert.True(probe.HitAt >= 0);
        // Keeps the next check from passing on too few samples. With steps of 0.03 s the samples
        // fall at 0, 0.03, 0.06 and 0.09 s, which must be red, and from 0.12 s on, which must be
        // white. This line demands the one at 0.09 s.
        Assert.Contains(probe.Seen, s => s.Elapsed > 0.08 && s.Colour == Color.Red);
        Assert.All(probe.Seen, s => Assert.Equal(s.Elapsed < 0.1f ? Color.Red : Color.White, s.Colour));
        // An attack leaves a picture model's colour alone; only the hit tints it.
        model.ATTACK();
        Assert.Equal(Color.White, model.Monster_Sprite[2]!.Color);
    }

    /// <summary>Hits its model in one frame's update, then notes the shown picture's colour at each frame's end.</summary>
    private sealed class FlashProbe : Behaviour
    {
        public Monster_In? Model;
        public double HitAt = -1;
        public List<(double Elapsed, Color Colour)> Seen { get; } = new();

        protected override void Update()
        {
            // HitAt doubles as the "already hit" flag: it starts at -1, which no game time
            // reaches, so the model is hit once and the flash is not renewed.
            if (Model is null || HitAt >= 0) return;
            Model.HIT();
            HitAt = Time.Time;
        }

        protected override void LateUpdate()
        {
            // Index 2 is fixed here, so the probe only suits a model that was set to show picture
            // 2.
            if (HitAt >= 0) Seen.Add((Time.Time - HitAt, Model!.Monster_Sprite[2]!.Color));
        }
    }

    [Fact]
    public void A_tank_model_flashes_its_sprites_and_fires_its_turret()
    {
        var w = BattleWorld.Create();
        var holder = w.World.Create("Model");
        var tanks = Enumerable.Range(0, 3).Select(i =>
        {
            var t = w.World.Create("Tank" + i, holder.Transform);
            var hull = t.AddComponent<Sprite>();
            var turret = w.World.Create("Turret", t.Transform).AddComponent<Animator>();
            // Each tank gets its own hull and turret, so a flash or trigger sent to the wrong tank
            // would show up in the checks.
            return t.AddComponent<Tank_In>(m => { m.Sprite_Imgs = [hull]; m.ANI_TANK_TOP = turret; });
        }).ToArray();
        // Monster_Type set to TankModel makes the model work on Tank_Scripts; Monster_Sprite is
        // left unset in this test.
        var model = holder.AddComponent<Monster_In>(m => { m.Monster_Type = Monster_In.TankModel; m.Tank_Scripts = tanks; });

        model.Set_Monster(1);
        model.HIT();
        model.ATTACK();

        Assert.Equal([false, true, false], tanks.Select(t => t.GameObject.ActiveSelf));
        // No frame has run since HIT, so the colour must change within the call itself and not in
        // a later update.
        Assert.Equal(Color.Red, tanks[1].Sprite_Imgs[0].Color);
        Assert.Equal(["attack"], tanks[1].ANI_TANK_TOP!.TriggerLog);
        Assert.Empty(tanks[0].ANI_TANK_TOP!.TriggerLog);
    }

    private sealed class EggFixture
    {
        public EggFixture()
        {
            // The name "coin" ties three places together: the configured gold item, the template
            // registered under it and the count in Coins. Changing one alone would leave the count
            // at zero.
            W = BattleWorld.Create(m => m.Item_Gold = "coin");
            W.Template<Item_Gold>("coin");
            var egg = W.World.Create("Egg");
            // Gold is the source of the coin value: with 50 here, the payout test expects each
            // coin to carry 5.
            Owner = egg.AddComponent<Enemy_InGame>(e => { e.Bool_Egg = true; e.Gold = 50; });
            var stages = Enumerable.Range(0, 4).Select(i => W.World.Create("Crack" + i, egg.Transform)).ToArray();
            // The owner must exist before this line, because the callback links the crack script
            // to it along with the stages.
            Crack = egg.AddComponent<Crack_In>(c => { c.Parents_Zombie = Owner; c.OB_CRACK = stages; });
        }

        public BattleWorld W { get; }
        public Enemy_InGame Owner { get; }
        public Crack_In Crack { get; }
        public int Coins => W.Named("coin").Count;
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.75f, 0)]
    [InlineData(0.74f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.1f, 3)]
    [InlineData(0f, 3)]
    [InlineData(-0.5f, 3)]
    public void Four_crack_stages_follow_the_hp_fraction_and_only_that_stage_shows(float fraction, int stage)
    {
        var egg = new EggFixture();
        // Without a hit the stage is only shown, which is why no coins may appear below.
        egg.Crack.SETCRACK(fraction, hit: false);
        Assert.Equal(stage, egg.Crack.Now_Crack_Numb);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == stage), egg.Crack.OB_CRACK.Select(o => o.ActiveSelf));
        Assert.Equal(0, egg.Coins);
    }

    [Fact]
    public void A_fraction_on_a_stage_edge_takes_the_stage_of_one_sixth_taken_five_times()
    {
        var w = BattleWorld.Create();
        float step = 1f / 6;
        // Float rounding puts this value slightly below 1f / 6, so the edge has to be built with
        // the same arithmetic as the rule. Writing it as 1f / 6 would test a different number.
        float edge = 1f - step * 5;
        // With six stages the edge itself still counts as stage 4; one millionth less tips it over
        // to stage 5.
        Assert.Equal(4, w.Rules.Rules.Check_Number_Crack_Numb_by_Value(edge, 6));
        Assert.Equal(5, w.Rules.Rules.Check_Number_Crack_Numb_by_Value(edge - 1e-6f, 6));
    }

    [Fact]
    public void Each_stage_pays_once_and_stages_skipped_in_one_blow_never_pay()
    {
        var egg = new EggFixture();
        Assert.Equal(4, egg.Crack.Numb_Parts);
        Assert.Equal(0, egg.Crack.Now_Crack_Numb);

        // Stage 0 pays as well: a hit at full HP already drops coins, 8 or 9 of them by a random
        // roll.
        egg.Crack.SETCRACK(1f, hit: true);
        int first = egg.Coins;
        Assert.InRange(first, 8, 9);
        Assert.All(egg.W.Named("coin"), c => Assert.Equal(5, c.GetComponent<Item_Gold>()!.GETGOLD));

        // Goes from stage 0 straight to stage 3, so stages 1 and 2 are passed over and only stage
        // 3 pays.
        egg.Crack.SETCRACK(0.1f, hit: true);
        int second = egg.Coins;
        Assert.InRange(second - first, 8, 9);
        // 0.05 is stage 3 again, which has already paid. 0.3 then moves the egg back to stage 2,
        // but without a hit, so nothing drops and Bool_Breaked[2] stays false.
        egg.Crack.SETCRACK(0.05f, hit: true);
        egg.Crack.SETCRACK(0.3f, hit: false);
        Assert.Equal(second, egg.Coins);
        Assert.Equal(2, egg.Crack.Now_Crack_Numb);
        Assert.Equal([true, false, false, true], egg.Crack.Bool_Breaked);
    }

    [Fact]
    public void An_egg_cracks_by_the_hp_its_bar_showed_before_each_blow()
    {
        var w = EnemyWorld.Create();
        Crack_In? crack = null;
        var egg = w.Spawn(level: 0, configure: e =>
        {
            e.Bool_Egg = true;
            e.Default_Hp = 1000;
            var stages = Enumerable.Range(0, 4).Select(i => w.World.Create("Crack" + i, e.Transform)).ToArray();
            // The script is built inside the configure callback, so the outer variable keeps a
            // reference for the checks after the spawn.
            crack = e.GameObject.AddComponent<Crack_In>(c => { c.Parents_Zombie = e; c.OB_CRACK = stages; });
            e.Crack_Script = crack;
        });
        // Fixes the coin rolls, so a paying blow drops exactly 8 and not 8 or 9.
        w.World.Random.ScriptInts(8, 8, 8);
        // Deals one blow, runs one frame and returns only the gold it added, since gold from
        // earlier blows may still lie in the world. The rolls are scripted anew for each blow.
        int Blow(float damage)
        {
            int before = w.Count("gold");
            w.Script(0, 50, 50); // no spread, no miss, no block
            egg.GetDamage_All(ShotData.New(damage));
            w.Run(EnemyWorld.Frame);
            return w.Count("gold") - before;
        }

        Assert.Equal(8, Blow(900)); // from full to 10 %: the bar still showed the whole egg
        Assert.Equal(0, crack!.Now_Crack_Numb);
        // The bar now shows 100 of 1000 HP, so this small blow is judged at 0.1 and pays for stage
        // 3. The third blow is judged at 0.09, the same stage, and pays nothing.
        Assert.Equal(8, Blow(10));
        Assert.Equal(3, crack.Now_Crack_Numb);
        Assert.Equal(0, Blow(10));
        Assert.Equal([true, false, false, true], crack.Bool_Breaked);
    }
}
