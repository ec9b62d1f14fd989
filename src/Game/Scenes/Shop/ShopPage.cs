using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>One group of the shop's pages with the tab faces that select them (none for a group of one page).</summary>
public sealed record ShopPageGroup(GameObject[] Pages, Sprite[] Tabs);

/// <summary>
/// The shop tab's page roots. Each root of <see cref="Gem"/>, <see cref="Draw"/>, <see cref="Etc"/> and
/// <see cref="MagicShop"/> is an empty group centred on the room under the two tab rows,
/// <see cref="ShopPage.Width"/> x <see cref="ShopPage.RoomHeight"/>; each feature builds its page into its root.
/// </summary>
public sealed record ShopPages(ShopPageGroup Shop, ShopPageGroup Gem, ShopPageGroup Draw, ShopPageGroup Etc, ShopPageGroup MagicShop);

/// <summary>
/// The shop tab's screen, 720 wide and 760 tall around its parent's origin: four page tabs (gems, draws,
/// other goods, magic shop) over each page's own sub-tabs, and under them one empty root per sub-page.
/// The lobby's tab controller shows the pages its shop states name.
/// </summary>
public static class ShopPage
{
    public const float Width = 720;
    public const float Height = 760;
    private const float TabHeight = 60, SubTabHeight = 52, Gap = 8;

    /// <summary>Height of the room every sub-page has under the two tab rows.</summary>
    public const float RoomHeight = Height - TabHeight - SubTabHeight - Gap * 4;

    private static float TabY => Height / 2 - Gap - TabHeight / 2;
    private static float SubTabY => TabY - TabHeight / 2 - Gap - SubTabHeight / 2;
    /// <summary>The centre of the room, relative to the screen's centre.</summary>
    public static float RoomY => -Height / 2 + Gap + RoomHeight / 2;

    public static ShopPages Build(World world, Transform parent)
    {
        var screen = TabPageParts.Face(world, "Shop Page", parent);

        var shop = Group(world, screen.Transform, "Shop", ShopTexts.Pages, TabY, TabHeight, n => Lobby(world)?.totap_3(n));
        var gem = Group(world, shop.Pages[0].Transform, "Gem", ShopTexts.GemPages, SubTabY, SubTabHeight, n => Lobby(world)?.totap_3_0(n));
        var draw = Group(world, shop.Pages[1].Transform, "Draw", ShopTexts.DrawPages, SubTabY, SubTabHeight, n => Lobby(world)?.totap_3_1(n));
        var etc = Group(world, shop.Pages[2].Transform, "Etc", ShopTexts.EtcPages, SubTabY, SubTabHeight, n => Lobby(world)?.totap_3_2(n));
        var magic = Group(world, shop.Pages[3].Transform, "Magic Shop", ShopTexts.MagicShopPages, SubTabY, SubTabHeight, n => Lobby(world)?.totap_3_3(n));
        foreach (var group in new[] { gem, draw, etc, magic })
            foreach (var page in group.Pages) page.Transform.LocalPosition = new Vector2(0, RoomY);

        var pages = new ShopPages(shop, gem, draw, etc, magic);
        var script = Progression.Shop.Shop_Script.In(world) ?? world.Create("Shop_Script", screen.Transform).AddComponent<Progression.Shop.Shop_Script>();
        ShopGemPages.Build(world, script, gem);
        ShopDrawPages.Build(world, [.. draw.Pages.Select(p => p.Transform)], etc.Pages[0].Transform, etc.Pages[1].Transform, magic.Pages[0].Transform);
        // The controller is made after the pages; the binder hands it this tab's pages once it runs.
        world.Create("Shop Tab Binder").AddComponent<ShopTabBinder>(b => b.Pages = pages);
        return pages;
    }

    private static GameScript_UI? Lobby(World world) => GameScript_UI.In(world);

    /// <summary>A row of tabs at <paramref name="y"/> over one empty page root per caption; a single page has no tab.</summary>
    private static ShopPageGroup Group(World world, Transform parent, string name, string[] captions, float y, float height, Action<int> select)
    {
        var pages = new GameObject[captions.Length];
        var faces = new Sprite[captions.Length > 1 ? captions.Length : 0];
        float width = (Width - Gap * (captions.Length + 1)) / captions.Length;
        for (int i = 0; i < captions.Length; i++)
        {
            if (faces.Length > 0)
            {
                float x = -Width / 2 + Gap + width / 2 + i * (width + Gap);
                int numb = i;
                var tab = Ui.Button(world, "Tab " + name + " " + i, captions[i], new Vector2(x, y), new Vector2(width, height), parent,
                    () => select(numb), "tab");
                faces[i] = tab.GameObject.GetComponent<Sprite>()!;
            }
            else Ui.Text(world, name + " Title", captions[i], new Vector2(0, y), 30, parent, Ui.AccentText, Width - 40);
            pages[i] = Ui.Group(world, name + " Page " + i, parent);
        }
        return new ShopPageGroup(pages, faces);
    }
}
