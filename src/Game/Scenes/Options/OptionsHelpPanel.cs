/*
 * Builds the help page as three sibling groups, a menu, the help pages and an empty group, and
 * hands them to one Lobby_Tutorial component. Menu and Pages create the widgets and pass the
 * buttons back through out parameters, and Build connects them once the component exists. The
 * condition list gets a component of its own, Lobby_Sp_Infor, which receives the empty name and
 * value labels.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Scenes.Options;

/// <summary>
/// The options tab's help page: the help viewer's menu with the way into the help pages and the
/// list of every fighter condition (scrolled), the help pages turned one at a time, and an empty
/// third panel the viewer keeps for later.
/// </summary>
internal static class OptionsHelpPanel
{
    private const float ListWidth = 680, RowHeight = 76;

    /// <summary>
    /// The top argument is the height, in the page's coordinates, from which the content is laid
    /// out downwards.
    /// </summary>
    public static GameObject Build(World world, Transform parent, float top)
    {
        var panel = Ui.Group(world, "Options Help", parent);
        var t = panel.Transform;
        var menu = Menu(world, t, top, out var open);
        var pages = Pages(world, t, top, out var pageObjects, out var number, out var left, out var right, out var end);
        var spare = Ui.Group(world, "Help Spare Panel", t);
        var viewer = panel.AddComponent<Lobby_Tutorial>(v =>
        {
            v.UI_INVEN_ALL = [menu, pages, spare];
            v.UI_INVEN_TUTORIAL = pageObjects;
            v.Label_Number = number;
            v.BTN_LEFT = left.GameObject;
            v.BTN_RIGHT = right.GameObject;
            v.BTN_END = end.GameObject;
        });
        // The buttons were made without handlers, since the viewer they call needs those same
        // buttons and is created after them.
        open.Clicked += viewer.totutorial;
        left.Clicked += viewer.toleft;
        right.Clicked += viewer.toright;
        end.Clicked += viewer.toend;
        return panel;
    }

    private static GameObject Menu(World world, Transform parent, float top, out Button open)
    {
        var menu = Ui.Group(world, "Help Menu", parent);
        var t = menu.Transform;
        open = Ui.Button(world, "totutorial", HelpTexts.HowToPlay, new Vector2(0, top - 30), new Vector2(360, 70), t);
        Ui.Text(world, "Conditions Title", HelpTexts.Conditions, new Vector2(0, top - 100), 28, t, Ui.AccentText, 400);

        // The list fills what is left down to 10 above the page's lower edge. With a top of 278 it
        // runs from 148 to -370, so it is 518 tall and centred at -111.
        float listTop = top - 130, bottom = -OptionsPage.Height / 2 + 10;
        var list = world.Create("Condition List", t);
        list.Transform.LocalPosition = new Vector2(0, (listTop + bottom) / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(ListWidth, listTop - bottom);
            g.Columns = 1;
            g.CellSize = new Vector2(ListWidth, RowHeight);
        });
        // This is the highest code in the table, not the number of rows: codes 1, 2 and 5 give
        // five list rows. Without a table manager or with an empty table it is 0 and the list
        // stays empty.
        int count = ConditionCount(world);
        // One longer than the count, so that a condition's code is its index; element 0 stays
        // null.
        var names = new Label?[count + 1];
        var values = new Label?[count + 1];
        for (int i = 1; i <= count; i++)
        {
            var row = Ui.Group(world, "Condition " + i, list.Transform);
            Ui.Fill(world, "Condition Row", Vector2.Zero, new Vector2(ListWidth - 8, RowHeight - 6), new Color(28, 34, 52), row.Transform);
            var name = Ui.Text(world, "Label_Sp_Name", "", new Vector2(-ListWidth / 2 + 90, 0), 22, row.Transform, Ui.AccentText, 160);
            var value = Ui.Text(world, "Label_Sp_Value", "", new Vector2(90, 0), 18, row.Transform, Color.White, ListWidth - 200, RowHeight - 10);
            value.Alignment = TextAlignment.Left;
            (names[i], values[i]) = (name, value);
        }
        // The rows set no position of their own and were added after the grid, so it has to
        // arrange them now.
        grid.Reposition();
        list.AddComponent<Lobby_Sp_Infor>(s =>
        {
            s.Label_Sp_Name = names;
            s.Label_Sp_Value = values;
        });
        return menu;
    }

    /// <summary>The conditions of the table: codes 1 up to the last row.</summary>
    private static int ConditionCount(World world) =>
        Data.Tables.DataTableManager.In(world)?.refCondition.Keys.DefaultIfEmpty(0).Max() ?? 0;

    /// <summary>
    /// The pages are built on top of each other at the same place and none is hidden here; showing
    /// one at a time is left to the viewer that receives the array.
    /// </summary>
    private static GameObject Pages(World world, Transform parent, float top, out GameObject?[] pages, out Label number,
        out Button left, out Button right, out Button end)
    {
        var viewer = Ui.Group(world, "Help Pages", parent);
        var t = viewer.Transform;
        pages = new GameObject?[HelpTexts.Pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            var page = Ui.Group(world, "Help Page " + i, t);
            var (title, body) = HelpTexts.Pages[i];
            Ui.Fill(world, "Help Page Back", new Vector2(0, top - 230), new Vector2(640, 420), new Color(28, 34, 52), page.Transform);
            Ui.Text(world, "Help Title", title, new Vector2(0, top - 60), 34, page.Transform, Ui.AccentText, 600);
            Ui.Text(world, "Help Body", body, new Vector2(0, top - 250), 26, page.Transform, Color.White, 580, 300);
            pages[i] = page;
        }
        // The page's back ends at top - 440 and these buttons begin at top - 464, which leaves a
        // gap of 24.
        float y = top - 500;
        left = Ui.Button(world, "Help Left", "<", new Vector2(-240, y), new Vector2(96, 72), t, sprite: "button_grey");
        right = Ui.Button(world, "Help Right", ">", new Vector2(240, y), new Vector2(96, 72), t, sprite: "button_grey");
        number = Ui.Text(world, "Label_Number", "", new Vector2(0, y), 26, t, Color.White, 240);
        end = Ui.Button(world, "Help End", HelpTexts.Done, new Vector2(0, y - 100), new Vector2(240, 72), t);
        return viewer;
    }
}
