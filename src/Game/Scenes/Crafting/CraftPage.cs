using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Crafting;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Crafting;

/// <summary>
/// The Craft tab's screen, 720 wide and 760 tall around its parent's origin: two page tabs
/// (materials, equipment) over three pages. Page 0 has a sub-tab per kind of material, each a
/// scrolling list of material crafts; page 1 has the cannon and skin crafts by rarity and the tank
/// and drone blueprint tiles; page 2, reached only from a blueprint tile, is the blueprint page.
/// The screen's controller <see cref="Lobby_Craft_Manager"/> is made here and holds the lists.
/// </summary>
public static class CraftPage
{
    public const float Width = 720;
    public const float Height = 760;
    private const float TabHeight = 60, SubTabHeight = 52, Gap = 8;
    public const int Columns = 5;
    public const float TileStep = 130;
    /// <summary>The material kinds of the material sub-tabs, in their order.</summary>
    public static readonly int[] MaterialKinds = [1, 2, 3];
    /// <summary>The kinds crafted by rarity on equipment sub-tabs 0 and 1.</summary>
    public static readonly int[] RarityKinds = [EquipmentType.Cannon, EquipmentType.Skin];
    public const int LastRarity = 7;

    public static Lobby_Craft_Manager Build(World world, Transform parent)
    {
        var root = Ui.Group(world, "Craft Page", parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, root.Transform);
        back.BlocksPointer = true;
        var managerObject = world.Create(nameof(Lobby_Craft_Manager), root.Transform);
        var manager = managerObject.AddComponent<Lobby_Craft_Manager>();

        float tabY = Height / 2 - TabHeight / 2 - Gap;
        var (pageButtons, pageFaces) = Tabs(world, root.Transform, "Craft Tab", CraftTexts.Pages, tabY, TabHeight,
            n => GameScript_UI.In(world)?.totap_2(n));
        var pages = new GameObject[3];
        for (int p = 0; p < pages.Length; p++) pages[p] = Ui.Group(world, "Craft Page " + p, root.Transform);

        float top = tabY - TabHeight / 2 - Gap;
        float subY = top - SubTabHeight / 2;
        float subTop = subY - SubTabHeight / 2 - Gap;

        var (materialButtons, materialFaces) = Tabs(world, pages[0].Transform, "Material Tab", CraftTexts.MaterialKinds, subY, SubTabHeight,
            n => GameScript_UI.In(world)?.totap_2_0(n));
        var materialPages = new GameObject[MaterialKinds.Length];
        var materialRows = new List<Btn_Material_Craft?>();
        var byKind = MaterialsByKind(world);
        for (int k = 0; k < MaterialKinds.Length; k++)
        {
            materialPages[k] = Ui.Group(world, "Material Page " + k, pages[0].Transform);
            var list = List(world, materialPages[k].Transform, subTop, 1, CraftRows.Cell);
            foreach (int m in byKind[MaterialKinds[k]]) materialRows.Add(CraftRows.Material(world, list, m));
        }

        var (equipmentButtons, equipmentFaces) = Tabs(world, pages[1].Transform, "Equipment Tab", CraftTexts.EquipmentKinds, subY,
            SubTabHeight, n => GameScript_UI.In(world)?.totap_2_1(n));
        var equipmentPages = new GameObject[CraftTexts.EquipmentKinds.Length];
        for (int e = 0; e < equipmentPages.Length; e++) equipmentPages[e] = Ui.Group(world, "Equipment Page " + e, pages[1].Transform);
        var rarityRows = new List<Btn_Eq_Craft?>();
        for (int k = 0; k < RarityKinds.Length; k++)
        {
            var list = List(world, equipmentPages[k].Transform, subTop, 1, CraftRows.Cell);
            for (int rarity = 1; rarity <= LastRarity; rarity++) rarityRows.Add(CraftRows.Rarity(world, list, RarityKinds[k], rarity));
        }
        Tiles(world, equipmentPages[2].Transform, subTop, EquipmentType.Tank);
        Tiles(world, equipmentPages[3].Transform, subTop, EquipmentType.Drone);

        var blueprintPage = world.Create("Blueprint Page", pages[2].Transform);
        blueprintPage.Transform.LocalPosition = new Vector2(0, (top - Height / 2) / 2);
        BlueprintPage.Build(world, blueprintPage.Transform, managerObject, manager);

        manager.Invens_Materials = [.. materialRows];
        manager.Invens_Eqs = [.. rarityRows];
        manager.BTN_Pages = [.. pageButtons.Select(b => b.GameObject)];
        manager.BTN_Tabs_Material = [.. materialButtons.Select(b => b.GameObject)];
        manager.BTN_Tabs_Eq = [.. equipmentButtons.Select(b => b.GameObject)];

        // The controller is made after the pages; the binder hands it this tab's pages once it runs.
        world.Create("Craft Tab Binder").AddComponent<CraftTabBinder>(b =>
        {
            b.Pages = pages;
            // The blueprint page has no tab of its own: it lights the equipment tab it is reached from.
            b.PageTabs = [pageFaces[0], pageFaces[1], pageFaces[1]];
            b.MaterialPages = materialPages;
            b.MaterialTabs = materialFaces;
            b.EquipmentPages = equipmentPages;
            b.EquipmentTabs = equipmentFaces;
        });
        return manager;
    }

    /// <summary>The materials that have a recipe, by kind, in table order.</summary>
    private static Dictionary<int, List<int>> MaterialsByKind(World world)
    {
        var byKind = MaterialKinds.ToDictionary(k => k, _ => new List<int>());
        if (DataBaseScript.In(world) is not { } rules) return byKind;
        int last = DataBaseScript.LastIndexWithin(rules.MAX_INDEX_MATERIAL, DataManager.RecordIn(world).material_have.Length);
        for (int m = 1; m <= last; m++)
        {
            if (!Lobby_Craft_Manager.Is_Material_Recipe(world, m)) continue;
            if (byKind.TryGetValue(rules.Get_Type_Material(m), out var list)) list.Add(m);
        }
        return byKind;
    }

    /// <summary>One blueprint tile per item of the type, five a row.</summary>
    private static void Tiles(World world, Transform page, float top, int type)
    {
        var grid = List(world, page, top, Columns, new Vector2(TileStep, TileStep));
        int last = Database_Eq_Manager.In(world)?.Get_Max_Index_Equipment(type) ?? 0;
        for (int i = 1; i <= last; i++) BlueprintTile.Create(world, grid, type, i);
    }

    private static (Button[] Buttons, Sprite[] Faces) Tabs(World world, Transform parent, string name, string[] captions, float y, float height,
        Action<int> select) => TabRow.Build(world, parent, captions, y, height, Width, Gap, (i, _) => name + " " + i, select);

    /// <summary>A scrolling list (or grid of <paramref name="columns"/>) from <paramref name="top"/> down to the page's bottom edge.</summary>
    private static Transform List(World world, Transform parent, float top, int columns, Vector2 cell)
    {
        float bottom = -Height / 2 + Gap;
        var list = world.Create("Craft List", parent);
        list.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(columns == 1 ? Width : columns * cell.X, top - bottom);
            g.Columns = columns;
            g.CellSize = cell;
        });
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        return list.Transform;
    }
}
