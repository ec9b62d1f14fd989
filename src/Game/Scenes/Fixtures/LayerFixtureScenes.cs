using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Looks at what lies over what in the lobby, each a moment after the lobby's own start-up
/// pop-ups have closed: banners and the boss panel under an open page, the exit question, the
/// tank page's passive pop-up and the options' reset question.
/// </summary>
public static class LayerFixtureScenes
{
    /// <summary>The tank page open while a boss is called: the warning and the stage banner, then the boss panel and "STAGE CLEAR".</summary>
    public const string Layers = "Test_Layers";
    /// <summary>The back key pressed on the battle: the exit question.</summary>
    public const string Exit = "Test_Exit";
    /// <summary>The tank page with its passive pop-up opened by its "i" button.</summary>
    public const string TankInfo = "Test_TankInfo";
    /// <summary>The options' second page with the full-reset question asked.</summary>
    public const string Reset = "Test_Reset";

    /// <summary>Seconds after the start when the fixture acts: the start-up pop-ups have closed by then.</summary>
    public const float Delay = FeedbackFixtureDirector.Delay;
    /// <summary>Seconds after the boss call when "STAGE CLEAR" is raised over the boss fight.</summary>
    public const float ClearDelay = 3.5f;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Layers, world =>
        {
            EquipmentFixtureScene.Build(world);
            Direct(world, BossUnderPage);
        });
        scenes.Register(Exit, world =>
        {
            FixtureLobby.Build(world);
            Direct(world, w => Once(() => w.Input.QueueBack()));
        });
        scenes.Register(TankInfo, world =>
        {
            EquipmentFixtureScene.Build(world);
            Direct(world, w => Once(() => Tap(w, "Passive Open")));
        });
        scenes.Register(Reset, world =>
        {
            OptionsFixtureScene.Build(world, page: 1);
            Direct(world, w => Once(() => Tap(w, "toreset")));
        });
    }

    private static IEnumerator BossUnderPage(World world)
    {
        GameScript_KDV.In(world)?.toboss();
        EffectManager.In(world)?.SYSMSG_Stage(3);
        yield return new WaitSeconds(ClearDelay);
        EffectManager.In(world)?.Ef_Boss_Clear();
    }

    private static IEnumerator Once(Action act)
    {
        act();
        yield break;
    }

    /// <summary>Taps the centre of the active button named <paramref name="name"/>, as a player's click would.</summary>
    public static void Tap(World world, string name)
    {
        var button = world.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException($"no active button '{name}'");
        var camera = world.Widgets.CameraFor(button.GameObject) ?? throw new InvalidOperationException($"no camera draws '{name}'");
        var r = button.ScreenRectIn(camera);
        world.Input.QueueTap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    private static void Direct(World world, Func<World, IEnumerator> script) =>
        world.Create("Layer Fixture Director").AddComponent<LayerFixtureDirector>(d => d.Script = script);
}

/// <summary>Runs its fixture's script once the lobby's start-up pop-ups have closed.</summary>
public sealed class LayerFixtureDirector : Behaviour
{
    public Func<World, IEnumerator>? Script;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitSeconds(LayerFixtureScenes.Delay);
        if (Script is null) yield break;
        var steps = Script(World);
        while (steps.MoveNext()) yield return steps.Current;
    }
}
