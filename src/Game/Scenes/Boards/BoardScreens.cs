/*
 * Builds the leaderboard or achievement pop-up in one call. Open counts the entries held by
 * SocialManager, sizes the panel from that count and creates the row widgets with empty texts. It
 * then hands them to a GameServicesList, whose Show is called for the requested screen. The row
 * arrays run in parallel: one index means the same row in each.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Scenes.Boards;

/// <summary>
/// The game services' screens as pop-ups: an opaque panel over the dimmed canvas with a title, one
/// row per leaderboard or achievement, and Close. The panel is as tall as its rows.
/// </summary>
public static class BoardScreens
{
    public const float Width = 660, RowWidth = 600, RowHeight = 76, RowStep = 84;
    public const string CloseCaption = "Close";

    public static GameServicesList Open(World world, GameServicesScreen screen)
    {
        var social = SocialManager.In(world);
        // Any kind other than leaderboards counts achievements. Without a SocialManager the count
        // is 0, and the panel opens with just its title and Close.
        int rows = screen.Kind == GameServicesScreenKind.Leaderboards ? social?.A_Rank.Length ?? 0 : social?.A_Achieve.Length ?? 0;
        // The fixed 230 leaves room for the title and Close. Three rows give 482, so top is 241,
        // the row centres are 101, 17 and -67, and Close sits at -171.
        float height = 230 + rows * RowStep;
        float top = height / 2;

        var root = Ui.Group(world, "Game Services List");
        Ui.Dim(world, root.Transform);
        var frame = Ui.Sprite(world, "Frame", "panel", Vector2.Zero, new Vector2(Width, height), root.Transform);
        frame.BlocksPointer = true;
        var title = Ui.Text(world, "Title", "", new Vector2(0, top - 60), 44, root.Transform, Ui.AccentText, Width - 80);

        var names = new Label[rows];
        var values = new Label[rows];
        var marks = new Sprite[rows];
        var plates = new Sprite[rows];
        for (int i = 0; i < rows; i++)
        {
            float y = top - 140 - i * RowStep;
            plates[i] = Ui.Fill(world, "Row " + i, new Vector2(0, y), new Vector2(RowWidth, RowHeight), Color.White, root.Transform);
            marks[i] = Ui.Sprite(world, "Mark " + i, GameServicesList.LockedMark, new Vector2(-RowWidth / 2 + 40, y), new Vector2(52, 52), root.Transform);
            names[i] = Ui.Text(world, "Name " + i, "", new Vector2(-50, y), 30, root.Transform, Color.White, 340);
            names[i].Alignment = TextAlignment.Left;
            names[i].Wrap = false;
            values[i] = Ui.Text(world, "Value " + i, "", new Vector2(RowWidth / 2 - 105, y), 30, root.Transform, Ui.AccentText, 190);
            values[i].Alignment = TextAlignment.Right;
            values[i].Wrap = false;
        }
        var close = Ui.Button(world, "Btn_Close", CloseCaption, new Vector2(0, -top + 70), new Vector2(240, 90), root.Transform, sprite: "button_grey");

        var list = root.AddComponent<GameServicesList>(l =>
        {
            l.Label_Title = title;
            l.Label_Name = names;
            l.Label_Value = values;
            l.Sprite_Mark = marks;
            l.Sprite_Row = plates;
            l.Btn_Close = close;
        });
        // Show must come after the component has its labels, marks and rows, since they were
        // created blank.
        list.Show(screen);
        Ui.Place(root, ScreenPlace.Popups);
        return list;
    }
}
