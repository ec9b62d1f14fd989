/*
 * Lays out enemy pictures in rows under a fixed camera and then keeps popping battle feedback over
 * them. Build creates the battle banks first, then the models, eggs, shields and condition
 * effects, and hands the finished list of models to an EnemyShowcase. From then on
 * EnemyShowcase.Update works alone, walking that list with a running count whose remainders choose
 * the model, the amount and the kind of pop-up. The order in which models join the list matters,
 * because the condition effects find the bosses by their position in it.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the enemies' pictures: every stage monster, the bosses, the egg's crack stages and
/// the shields, with damage numbers, words and hit flashes popping over them.
/// </summary>
public static class EnemyShowcaseScene
{
    public const string Name = "Test_Enemies";

    public static void Build(World world)
    {
        BattleBanks.Create(world);
        world.Create("WorldCamera").AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 8;
            c.Background = new Color(58, 74, 96);
        });
        var models = new List<Monster_In>();
        for (int i = 0; i < EnemyPictures.Monsters.Length; i++)
        {
            // Four to a row, filled left to right and then downwards: i = 5 is column 1 of row 1,
            // at (-1.1, 4.0).
            var at = new Vector2(-3.3f + i % 4 * 2.2f, 6.3f - i / 4 * 2.3f);
            models.Add(Model(world, EnemyPictures.Monsters[i], at, 1.9f));
        }
        for (int i = 0; i < EnemyPictures.Bosses.Length; i++)
            models.Add(Model(world, EnemyPictures.Bosses[i], new Vector2(-3.3f + i * 2.2f, -0.9f), 2.6f));
        // One egg for each crack picture, each a hair under a quarter step: 0.99, 0.74, 0.49,
        // 0.24.
        for (int stage = 0; stage < EnemyPictures.EggCracks.Length; stage++)
            Egg(world, new Vector2(-3.3f + stage * 2.2f, -3.9f), 1f - stage * 0.25f - 0.01f);
        for (int kind = 0; kind < EnemyPictures.Shields.Length; kind++)
        {
            var at = new Vector2(-3.1f + kind * 2.2f, -6.5f);
            // Every third monster carries a shield, wrapping round so the index stays in range
            // however many shields there are.
            models.Add(Model(world, EnemyPictures.Monsters[kind * 3 % EnemyPictures.Monsters.Length], at, 1.7f));
            Picture(world, "Shield", EnemyPictures.Shields[kind], at + new Vector2(-0.55f, 0), new Vector2(1.1f, 1.9f), FieldDepth.Enemies + 3);
        }
        // A lock, a burn and a buff on three of the bosses.
        int[] shownConditions = [1, 7, 27];
        for (int i = 0; i < shownConditions.Length; i++)
        {
            // Bosses follow the monsters in the list, so Monsters.Length + i is boss i; adding
            // other models before them would move the effects.
            var holder = world.Instantiate(ConditionHolderTemplate.Name, models[EnemyPictures.Monsters.Length + i].Transform.Position);
            holder.GetComponent<Object_In_Use>()!.Effect(shownConditions[i])?.SetActive(true);
        }
        world.Create("Showcase").AddComponent<EnemyShowcase>(s => s.Models = models.ToArray());
    }

    private static Monster_In Model(World world, string picture, Vector2 at, float size)
    {
        // The holder stands at the model's spot with the picture as its child; EnemyShowcase reads
        // the holder's position to place its pop-ups.
        var holder = world.Create("Model");
        holder.Transform.Position = at;
        var sprite = Picture(world, "Picture", picture, at, new Vector2(size, size), FieldDepth.Enemies);
        sprite.Transform.SetParent(holder.Transform);
        return holder.AddComponent<Monster_In>(m =>
        {
            m.Monster_Sprite = [sprite];
            m.Monster_Index = 0;
        });
    }

    private static void Egg(World world, Vector2 at, float fraction)
    {
        var egg = world.Create("Egg");
        egg.Transform.Position = at;
        var size = new Vector2(1.7f, 2f);
        Picture(world, "EggBody", EnemyPictures.Egg, at, size, FieldDepth.Enemies).Transform.SetParent(egg.Transform);
        // The crack pictures are all stacked at the body's place, one order above it. They must be
        // assigned before SETCRACK runs, which the configuring callback ensures.
        var stages = EnemyPictures.EggCracks
            .Select(name =>
            {
                var s = Picture(world, "Crack", name, at, size, FieldDepth.Enemies + 1);
                s.Transform.SetParent(egg.Transform);
                return s.GameObject;
            }).ToArray();
        egg.AddComponent<Crack_In>(c => c.OB_CRACK = stages).SETCRACK(fraction, false);
    }

    private static Sprite Picture(World world, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var go = world.Create(name);
        go.SortingOrder = order;
        go.Transform.Position = at;
        return go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
    }
}

/// <summary>Pops damage numbers of every style, the words and hit flashes over the showcase's models.</summary>
public sealed class EnemyShowcase : Behaviour
{
    public Monster_In[] Models = [];
    /// <summary>
    /// Seconds left until the next pop; starting at zero, it lets the first Update pop at once.
    /// </summary>
    private float wait;
    private int count;

    private static readonly float[] Amounts = [7, 86, 432, 5210, 12800, 345000, 4200000, 76000000];

    protected override void Update()
    {
        wait -= Time.DeltaTime;
        if (wait > 0 || Models.Length == 0) return;
        // Set before the manager is looked up, so a missing ItemManager is tried again after the
        // same pause rather than on each frame.
        wait = 0.06f;
        var items = ItemManager.In(World);
        if (items is null) return;
        var model = Models[count % Models.Length];
        var at = model.Transform.Position + new Vector2(0, 0.5f);
        // The first matching case wins: count 20 leaves 6 by 7 and shows word 20 / 7 % 5 = 2,
        // count 10 leaves 10 by 11 and shows a condition number, and count 5 shows plain damage in
        // style 1.
        if (count % 7 == 6) items.Make_Etc_Text(at, count / 7 % 5);
        else if (count % 11 == 10) items.Make_Damage_Text_Condition(Amounts[count % 4], at, count % 2 == 0 ? 3 : ConditionCode.Heal);
        else items.Make_Damage_Text(Amounts[count % Amounts.Length], at, count % 4);
        if (count % 3 == 0)
        {
            model.HIT();
            // Only multiples of 3 get here, so count % 6 is 0 or 3: 15 gives 3, 30 gives 0.
            items.Make_Fx_Hit_Etc(model.Transform.Position, count % 6, mirrored: false);
        }
        // A step of 5 shares no factor with 3, 4, 7, 8 or 11, so those remainders all come round;
        // it reaches each model only while Models.Length is not a multiple of 5.
        count += 5;
    }
}
