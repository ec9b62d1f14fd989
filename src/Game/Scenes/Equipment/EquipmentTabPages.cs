using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Equipment.Inventories;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The tank tab, 720 wide and 760 tall around its parent's origin: the row of its four groups
/// (information, equipment, soldiers and alien items, support) on top; under it, in each group but
/// the information one, the row of the group's pages over the pages, which are built at their full
/// size (720 x 760) and scaled into the room under the rows. The information group's one page, the
/// tank panel, takes the room under the group row at its own size. Groups, pages and their tabs are
/// handed to the lobby controller once the scene runs.
/// </summary>
public static class EquipmentTabPages
{
    public const float Width = 720;
    public const float Height = 760;
    public const float GroupRowHeight = 56, PageRowHeight = 48, Gap = 8;

    /// <summary>Builds a page of a group at 720 x 760 around its parent's origin and hands back its root.</summary>
    public delegate GameObject PageBuilder(World world, Transform parent);

    /// <summary>A page of a group: its tab's caption and its builder.</summary>
    public readonly record struct Page(string Caption, PageBuilder Build);

    // The pages of each group, in the order of the group's tabs: one line per page, where the page's screen plugs in.
    private static readonly Page[] EquipmentGroup =
    [
        new(EquipmentTexts.CannonTab, (w, p) => EquipmentCannonPage.Build(w, p).GameObject),
        new(EquipmentTexts.TankTab, (w, p) => EquipmentTankPage.Build(w, p).GameObject),
        new(EquipmentTexts.SkinTab, (w, p) => EquipmentSkinPage.Build(w, p).GameObject),
        new(EquipmentTexts.DroneTab, (w, p) => EquipmentDronePage.Build(w, p).GameObject),
    ];

    private static readonly Page[] SoldierGroup =
    [
        new(EquipmentTexts.SoldierTab, (w, p) => EquipmentSoldierPage.Build(w, p).GameObject),
        new(EquipmentTexts.AlienPartsTab, (w, p) => AlienPartsPage.Build(w, p).GameObject),
        new(EquipmentTexts.AlienPowerTab, (w, p) => BonusSlotPage.AlienPower(w, p).GameObject),
    ];

    private static readonly Page[] SupportGroup =
    [
        new(EquipmentTexts.CharmTab, (w, p) => CharmPage.Build(w, p).GameObject),
        new(EquipmentTexts.TbTab, (w, p) => TbPage.Build(w, p).GameObject),
        new(EquipmentTexts.AdventurerTab, (w, p) => AdventurerPage.Build(w, p).GameObject),
        new(EquipmentTexts.BulletSkinTab, (w, p) => EquipmentBulletSkinPage.Build(w, p).GameObject),
    ];

    /// <summary>The tank panel's room under the group row: its size and centre.</summary>
    public static readonly Vector2 InformationSize = new(Width, Height - GroupRowHeight - 2 * Gap);
    private static float InformationCentre => -Height / 2 + InformationSize.Y / 2;

    public static void Build(World world, Transform parent)
    {
        var root = Ui.Group(world, "Equipment Tab", parent);
        float groupY = Height / 2 - Gap - GroupRowHeight / 2;
        float pageY = groupY - GroupRowHeight / 2 - Gap / 2 - PageRowHeight / 2;
        Ui.Fill(world, "Tabs Back", new Vector2(0, groupY - Gap / 4 - PageRowHeight / 2),
            new Vector2(Width, GroupRowHeight + PageRowHeight + 2.5f * Gap), Ui.Night, root.Transform);

        var groupTabs = Tabs(world, root.Transform, EquipmentTexts.GroupTabs, groupY, GroupRowHeight, n => Lobby(world)?.totap_1(n));

        var information = Ui.Group(world, "Information Group", root.Transform);
        var panel = Ui.Group(world, "Information Room", information.Transform);
        panel.Transform.LocalPosition = new Vector2(0, InformationCentre);
        var informationPage = TankPanelPage.Build(world, panel.Transform, InformationSize).GameObject;

        float roomTop = pageY - PageRowHeight / 2 - Gap / 2;
        var equipment = Group(world, root.Transform, "Equipment Group", EquipmentGroup, pageY, roomTop, n => Lobby(world)?.totap_1_1(n),
            out var equipmentPages, out var equipmentTabs);
        var soldiers = Group(world, root.Transform, "Soldier Group", SoldierGroup, pageY, roomTop, n => Lobby(world)?.totap_1_2(n),
            out var soldierPages, out var soldierTabs);
        var support = Group(world, root.Transform, "Support Group", SupportGroup, pageY, roomTop, n => Lobby(world)?.totap_1_3(n),
            out var supportPages, out var supportTabs);

        // Made after the pages, so every page's screen has started while shown before the controller first hides it.
        world.Create("Equipment Sub Tabs", root.Transform).AddComponent<EquipmentSubTabs>(b =>
        {
            b.Groups = [information, equipment, soldiers, support];
            b.Group_Tabs = groupTabs;
            b.Information_Pages = [informationPage];
            b.Equipment_Pages = equipmentPages;
            b.Equipment_Tabs = equipmentTabs;
            b.Soldier_Pages = soldierPages;
            b.Soldier_Tabs = soldierTabs;
            b.Support_Pages = supportPages;
            b.Support_Tabs = supportTabs;
        });
    }

    private static GameObject Group(World world, Transform parent, string name, Page[] pages, float tabY, float roomTop,
        Action<int> select, out GameObject[] built, out Sprite[] tabs)
    {
        var group = Ui.Group(world, name, parent);
        tabs = Tabs(world, group.Transform, [.. pages.Select(p => p.Caption)], tabY, PageRowHeight, select);
        var room = Ui.Group(world, name + " Pages", group.Transform);
        float roomHeight = roomTop + Height / 2;
        float scale = roomHeight / Height;
        room.Transform.LocalPosition = new Vector2(0, roomTop - roomHeight / 2);
        room.Transform.LocalScale = new Vector2(scale, scale);
        built = [.. pages.Select(p => p.Build(world, room.Transform))];
        return group;
    }

    /// <summary>A row of tabs across the tab's width, each as wide as its caption asks; tab i calls <paramref name="select"/> with i.</summary>
    private static Sprite[] Tabs(World world, Transform parent, string[] captions, float y, float height, Action<int> select)
    {
        int n = captions.Length;
        float room = Width - Gap * (n + 1);
        float weights = captions.Sum(Weight);
        var faces = new Sprite[n];
        float left = -Width / 2 + Gap;
        for (int i = 0; i < n; i++)
        {
            int numb = i;
            float width = room * Weight(captions[i]) / weights;
            var button = Ui.Button(world, "Tab " + captions[i], captions[i], new Vector2(left + width / 2, y),
                new Vector2(width, height), parent, () => select(numb), "tab");
            faces[i] = button.GameObject.GetComponent<Sprite>()!;
            left += width + Gap;
        }
        return faces;
    }

    /// <summary>A tab's share of its row: a long caption gets a wider tab, a short one never a sliver.</summary>
    private static float Weight(string caption) => caption.Length + 8;

    private static GameScript_UI? Lobby(World world) => GameScript_UI.In(world);
}
