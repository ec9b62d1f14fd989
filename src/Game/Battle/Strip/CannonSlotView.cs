using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;

namespace TankIdle.Game.Battle.Strip;

/// <summary>
/// How a cannon strip shows the tank's five slots each frame: the charge cover, the ready glow, the
/// cover of a charging slot and its seconds left, written only when they change. The lobby's panel and
/// the dungeon's strip hold their own widgets and draw them through this.
/// </summary>
public static class CannonSlotView
{
    public static void Draw(Player_Hero_Lobby tank, int slots, Sprite?[] covers, GameObject?[] glows, GameObject?[] charging,
        Label?[] seconds, int?[] shownSeconds)
    {
        for (int i = 0; i < slots; i++)
        {
            bool ready = tank.Cannon_On[i];
            if (At(covers, i) is { } cover) cover.FillAmount = 1 - tank.Cannon_Coldtime_Float[i];
            At(glows, i)?.SetActive(ready);
            At(charging, i)?.SetActive(!ready);
            if (ready || At(seconds, i) is not { } label) continue;
            int left = tank.Cannon_Coldtime_Int[i];
            if (shownSeconds[i] == left) continue;
            shownSeconds[i] = left;
            label.Text = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static T? At<T>(T?[] slots, int i) where T : class => i < slots.Length ? slots[i] : null;
}
