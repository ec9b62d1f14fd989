/*
 * Builds a world with an unlock gate and a row of two tab faces, then lets LobbyLocks.Row tie them
 * to a lock group and a badge group. The list given to Row names the second face twice, so pages 1
 * and 2 meet on one button. The locks are then driven by page number, and the result is read from
 * the face's button and children.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Scenes.Unlocks;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Tests.Scenes.Unlocks;

public class TabRowTests
{
    [Fact]
    public void A_tab_face_standing_for_two_pages_takes_the_first_pages_lock_only()
    {
        var world = new World();
        var unlocks = world.Create("Gate").AddComponent<Lobby_Unlock_UI_Script>();
        var row = Ui.Group(world, "Tabs");
        Sprite Face(string name) => Ui.Button(world, name, name, Vector2.Zero, new Vector2(200, 60), row.Transform).GameObject.GetComponent<Sprite>()!;
        var (first, shared) = (Face("First"), Face("Shared"));
        Ui.Place(row, ScreenPlace.Pages);
        var locks = new LockGroup();
        var badges = new BadgeGroup(3);

        // A face's place in the list is its page number, so the shared face is wired for pages 1
        // and 2.
        LobbyLocks.Row(unlocks, locks, badges, [first, shared, shared], [LockedTapCode.None, LockedTapCode.None, LockedTapCode.None]);
        // Pages 0 and 1 open; page 2, which the shared face also stands for, stays locked.
        locks.LockAll();
        locks.Set(0, true);
        locks.Set(1, true);

        Assert.True(shared.GameObject.GetComponent<Button>()!.Enabled);
        Assert.DoesNotContain(shared.Transform.Children, c => c.GameObject.Name.EndsWith("Padlock", StringComparison.Ordinal) && c.GameObject.ActiveSelf);
        // Two pages on one face must still give a single dot.
        Assert.Single(shared.Transform.Children, c => c.GameObject.Name == "Red Dot");
    }
}
