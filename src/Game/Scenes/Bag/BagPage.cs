using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Bag;

/// <summary>
/// The bag tab's screen, 720 wide and 760 tall around its parent's origin: two page tabs
/// (materials, monster souls) over one scrolling grid per page, five tiles a row. The materials
/// page lists every material the table shows in lists; the souls page every monster. Each tile
/// redraws from the record whenever its page opens.
/// </summary>
public static class BagPage
{
    public const float Width = 720;
    public const float Height = 760;
    public const int Columns = 5;
    public const float Step = 130;
    private const float TabHeight = 60, Gap = 8;

    public static void Build(World world, Transform parent)
    {
        var root = Ui.Group(world, "Bag Page", parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, root.Transform);
        back.BlocksPointer = true;

        float tabY = Height / 2 - TabHeight / 2 - Gap;
        float tabWidth = (Width - Gap * (BagTexts.Pages.Length + 1)) / BagTexts.Pages.Length;
        var pages = new GameObject[BagTexts.Pages.Length];
        var faces = new Sprite[BagTexts.Pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            int numb = i;
            float x = -Width / 2 + Gap + tabWidth / 2 + i * (tabWidth + Gap);
            var tab = Ui.Button(world, "Tab " + BagTexts.Pages[i], BagTexts.Pages[i], new Vector2(x, tabY), new Vector2(tabWidth, TabHeight),
                root.Transform, () => GameScript_UI.In(world)?.totap_5(numb), "tab");
            faces[i] = tab.GameObject.GetComponent<Sprite>()!;
            pages[i] = Ui.Group(world, "Bag Page " + i, root.Transform);
        }

        float top = tabY - TabHeight / 2 - Gap;
        var materials = Grid(world, pages[0].Transform, top);
        foreach (int m in ListedMaterials(world)) ItemListTiles.Material(world, materials, m);
        var souls = Grid(world, pages[1].Transform, top);
        int monsters = Database_Eq_Manager.In(world)?.Get_Max_Index_Equipment(EquipmentType.Zombie) ?? 0;
        for (int z = 1; z <= monsters; z++) ItemListTiles.Soul(world, souls, z);

        // The controller is made after the pages; the binder hands it this tab's pages once it runs.
        world.Create("Bag Tab Binder").AddComponent<BagTabBinder>(b =>
        {
            b.Pages = pages;
            b.PageTabs = faces;
        });
    }

    /// <summary>The materials with a row, in table order, but for the kind no list shows.</summary>
    private static IEnumerable<int> ListedMaterials(World world)
    {
        if (DataBaseScript.In(world) is not { } rules || Database_Eq_Manager.In(world) is not { } registry) yield break;
        int last = DataBaseScript.LastIndexWithin(rules.MAX_INDEX_MATERIAL, DataManager.RecordIn(world).material_have.Length);
        for (int m = 1; m <= last; m++)
            if (registry.Get_Has_Item_Row(EquipmentType.Material, m) && rules.Get_Type_Material(m) != btn_material_have.Hidden_Type)
                yield return m;
    }

    /// <summary>A scrolling grid from <paramref name="top"/> down to the page's bottom edge, clipped to it.</summary>
    private static Transform Grid(World world, Transform parent, float top)
    {
        float bottom = -Height / 2 + Gap;
        var view = world.Create("Bag Grid", parent);
        view.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var grid = view.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(Columns * Step, top - bottom);
            g.Columns = Columns;
            g.CellSize = new Vector2(Step, Step);
        });
        view.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        return view.Transform;
    }
}
