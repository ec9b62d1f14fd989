/*
 * Builds the upgrade page and fills it from the bullet and ability tables. Build finds or creates
 * the manager first, because the header gives it the power label, then makes the scrolling list
 * and its rows. The rows end up in two arrays indexed by table number, which are handed to the
 * manager last. UpgradeListLayout watches the same grid and repositions it when the count of
 * active rows changes.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>
/// The upgrade tab's page, 720 wide and 760 tall around its parent's origin: the combat-power
/// header over one scrolling list, the bullet rows first (one per bullet of the table), then one
/// row per research ability. The rows are handed to the scene's <see cref="Upgrade_Manager_0"/>,
/// which is created here when the scene has none.
/// </summary>
public static class UpgradePage
{
    public const float Width = 720;
    public const float Height = 760;
    public const float HeaderHeight = 84;
    /// <summary>
    /// One grid cell. RowParts.Root draws the card 16 narrower and 10 lower than this, 704 by 122,
    /// which leaves the gap between rows.
    /// </summary>
    public static readonly Vector2 RowSize = new(Width, 132);

    public static Upgrade_Manager_0 Build(World world, Transform parent)
    {
        var page = Ui.Group(world, "Upgrade Page", parent);
        Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);

        // A manager already in the scene keeps its place in the hierarchy; only a new one goes
        // under this page.
        var manager = Upgrade_Manager_0.In(world)
            ?? world.Create("Upgrade_Manager_0", page.Transform).AddComponent<Upgrade_Manager_0>();
        BuildHeader(world, page.Transform, manager);

        var list = world.Create("Upgrade List", page.Transform);
        float listHeight = Height - HeaderHeight;
        // The page runs from 380 to -380 and the header takes the top 84, so the list covers 296
        // to -380, whose centre is -42.
        list.Transform.LocalPosition = new Vector2(0, -HeaderHeight / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(Width, listHeight);
            g.CellSize = RowSize;
        });
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);

        var tables = DataTableManager.Instance;
        // Max throws on an empty sequence, hence the count test. With no tables or no bullets this
        // is 0 and the array holds a single null.
        int lastBullet = tables is null || tables.refBullet.Count == 0 ? 0 : tables.refBullet.Keys.Max();
        // Sized by the highest number, not by the count: keys 1, 2 and 5 give six slots, with 0, 3
        // and 4 left null. Code that walks the array must expect the nulls.
        var bullets = new Btn_0_Bullet?[lastBullet + 1];
        // Without tables lastBullet is 0 and the body never runs, which is what tables! relies on.
        for (int i = 1; i <= lastBullet; i++)
            if (tables!.refBullet.ContainsKey(i)) bullets[i] = BulletRow.Create(world, list.Transform, i);

        int lastAbility = tables is null || tables.refAbility.Count == 0 ? 0 : tables.refAbility.Keys.Max();
        var abilities = new Btn_1_Ability?[lastAbility + 1];
        // Dictionary keys have no promised order, so they are sorted to create the rows by
        // ascending number, after the bullets.
        foreach (int n in tables?.refAbility.Keys.Order() ?? Enumerable.Empty<int>())
            abilities[n] = AbilityRow.Create(world, list.Transform, n);

        manager.UI_INVENS_BULLET_UPGRADE_DIV = bullets;
        manager.UI_INVENS_ABILITY_UPGRADE_DIV = abilities;
        return manager;
    }

    private static void BuildHeader(World world, Transform page, Upgrade_Manager_0 manager)
    {
        var header = Ui.Group(world, "Header", page);
        // Centre of the top strip: 380 - 42 = 338.
        header.Transform.LocalPosition = new Vector2(0, Height / 2 - HeaderHeight / 2);
        Ui.Fill(world, "Header Back", Vector2.Zero, new Vector2(Width, HeaderHeight), new Color(24, 30, 46), header.Transform);
        var caption = Ui.Text(world, "Power Caption", UpgradeTexts.Power, new Vector2(-200, 0), 28, header.Transform, Color.White, 280);
        caption.Alignment = TextAlignment.Left;
        var power = Ui.Text(world, "Label_Total_Bullet_Damage_Bot", "0", new Vector2(150, 0), 36, header.Transform, Ui.Accent, 380);
        power.Alignment = TextAlignment.Right;
        manager.Label_Total_Bullet_Damage_Bot = power;
    }
}
