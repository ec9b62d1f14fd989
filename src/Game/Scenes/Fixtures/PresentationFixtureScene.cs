using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Shell.Effects;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the interface's effects: the real lobby where, a moment after the start-up pop-ups,
/// Fire is held (the hold marker with the speed bonus), the power and bullet banners show, words
/// float over the monster, three pickups fill the feed, a monster breaks into bones, and every
/// sparkle of the effect bank plays in a row over the ground, again and again.
/// </summary>
public static class PresentationFixtureScene
{
    public const string Name = "Test_Presentation";

    public static void Build(World world)
    {
        var d = DataManager.Instance.gameData;
        d.Ability_Lv[AbilityNumber.AutoAttack] = Math.Max(d.Ability_Lv[AbilityNumber.AutoAttack], 3);
        LobbyScene.Build(world);
        var row = Ui.Group(world, "Sparkle Row");
        row.Transform.LocalPosition = new Vector2(0, -300);
        var anchors = new Transform[UpgradeEffectIndex.Used.Length];
        for (int i = 0; i < anchors.Length; i++)
        {
            anchors[i] = Ui.Group(world, "Sparkle " + UpgradeEffectIndex.Used[i], row.Transform).Transform;
            anchors[i].LocalPosition = new Vector2((i - 4.5f) * 70, 0);
            // The sparkles are made for an item icon; a row of ten shows them smaller.
            anchors[i].LocalScale = new Vector2(0.4f, 0.4f);
        }
        Ui.Place(row, ScreenPlace.BattleInterface);
        world.Create("Presentation Director").AddComponent<PresentationFixtureDirector>(p => p.Sparkle_Anchors = anchors);
    }
}

/// <summary>Plays each effect of the presentation on a loop once the lobby's start-up pop-ups have closed.</summary>
public sealed class PresentationFixtureDirector : Behaviour
{
    public const float Delay = 4.2f;
    /// <summary>The centre of the lobby's fire button on the canvas.</summary>
    public static readonly Vector2 FirePoint = new(550, 1030);

    public Transform[] Sparkle_Anchors = [];

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        yield return new WaitSeconds(Delay);
        World.Input.QueuePointerDown(FirePoint);
        yield return null;
        var bank = UIEF_W_Script.In(World);
        if (bank?.POS_EFFECT_TOUCHING is { } hold) hold.Position = bank.UI_Camera?.ScreenToWorld(FirePoint) ?? FirePoint;
        while (true)
        {
            Loop_Once(bank);
            yield return new WaitSeconds(1.2f);
        }
    }

    private void Loop_Once(UIEF_W_Script? bank)
    {
        var enemyAt = World.FindObjectOfType<Enemy_InGame>()?.Transform.Position ?? GameScript_KDV.In(World)?.Enemy_Pos?.Position ?? Vector2.Zero;
        if (bank is not null)
        {
            if (!bank.Bool_On_Power_Popup) bank.LOBBY_POWER_CHANGE_POPUP(1234, 56);
            if (!bank.Bool_On_Bullet_Popup) bank.LOBBY_BULLET_UNLOCK_POPUP(2);
            bank.Make_UI_Effect_At(1, bank.UI_Camera?.ScreenToWorld(FirePoint + new Vector2(-60, -30)) ?? FirePoint);
            for (int i = 0; i < Sparkle_Anchors.Length; i++) bank.Spawn_Effect(UpgradeEffectIndex.Used[i], Sparkle_Anchors[i]);
        }
        var words = EFUI_Manager.In(World);
        words?.Make_UI_TEXT_by_sp(4, enemyAt + new Vector2(-0.3f, 0.4f));
        words?.Make_UI_TEXT_by_sp(27, enemyAt + new Vector2(0.3f, 0.9f));
        if (UI_Manager_Get_Item.In(World) is { } feed)
        {
            feed.Get_Item(0, 3, 5);
            feed.Get_Item(0, 8, 2);
            feed.Get_Item(0, 12, 1);
        }
        var bones = BattlePool.Of(World).Spawn(DeathTemplates.Bones, enemyAt + new Vector2(-1.2f, 0.4f), 0);
        bones.SendMessage("Set_Break_Normal", null, requireReceiver: false);
    }
}
