using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>The charm and alien-part pages' rows: damage, critical damage and bonus with their frames, the worn total, and the view toggle.</summary>
internal static class ThreeStatRows
{
    public sealed record Rows(Action<ThreeStatInventory> Bind);

    public static Rows Build(World world, InventoryPage page, string totalCaption)
    {
        var (damage, damageFrame) = page.Stat(world, InventoryTexts.Damage, 0);
        var (critical, criticalFrame) = page.Stat(world, InventoryTexts.CriticalDamage, 1);
        var (bonus, bonusFrame) = page.Stat(world, InventoryTexts.Bonus, 2);
        var (total, _) = page.Stat(world, totalCaption, 3, 290);
        return new Rows(s =>
        {
            s.Label_Dam_up = damage;
            s.Label_Cri_Dam_up = critical;
            s.Label_Etc_Up = bonus;
            s.Data_Frame = [damageFrame, criticalFrame, bonusFrame];
            s.Label_Total_Passive = total;
        });
    }

    /// <summary>The toggle between every tile and the owned ones: [0] the caption while all are shown, [1] while owned ones are.</summary>
    public static GameObject?[] ViewToggle(World world, InventoryPage page, Vector2 at)
    {
        var size = new Vector2(150, 54);
        var (button, picture) = PageWidgets.Action(world, "View Toggle", "", at, size, page.Root.Transform, page.Root,
            nameof(ThreeStatInventory.toonoff_view), null, "button_grey");
        var all = Ui.Caption(Ui.Text(world, "Showing All", InventoryTexts.ShowingAll, new Vector2(0, 5), 24, button.Transform,
            Color.White, size.X - 16), size, picture).GameObject;
        var owned = Ui.Caption(Ui.Text(world, "Showing Owned", InventoryTexts.ShowingOwned, new Vector2(0, 5), 24, button.Transform,
            Color.White, size.X - 16), size, picture).GameObject;
        return [all, owned];
    }
}
