using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the lobby's feedback: the real lobby, where a moment after the start-up pop-ups a
/// green system message, a locked-feature message, the ultimate's banner, a bullet unlock, a power
/// fall and a gold toast show together, over a three-reward pop-up with a tank in its fourth cell.
/// </summary>
public static class FeedbackFixtureScene
{
    public const string Name = "Test_Feedback";

    public static void Build(World world)
    {
        FixtureLobby.Build(world);
        world.Create("Feedback Director").AddComponent<FeedbackFixtureDirector>();
    }
}

/// <summary>Asks the hub for one message of each kind once the lobby's own start-up pop-ups have closed.</summary>
public sealed class FeedbackFixtureDirector : Behaviour
{
    public const float Delay = 4.2f;

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        yield return new WaitSeconds(Delay);
        if (EffectManager.In(World) is not { } hub) yield break;
        hub.SYSMSG_Green("Purchase complete");
        hub.SYSMSG_Unlock_Lv(12);
        hub.SYSMSG_SKILL_POPUP_ULT();
        hub.LOBBY_BULLET_UNLOCKED(1);
        hub.LOBBY_POWER_CHANGE_POPUP(1234, -120);
        hub.POPUP_GET_GOLD(500, false);
        hub.Make_POPUP_GET_ITEM_4_plus_Eq([ItemType.Gem, ItemType.Gold, ItemType.Material], [0, 0, 3], [50, 12000, 4],
            EquipmentType.Tank, 2);
    }
}
