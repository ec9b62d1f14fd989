/*
 * Lays out the check-in cards and three alternative bottom buttons, then wires them to the world's
 * Check_7, which decides what shows. Build makes a card per entry of Check_7.Rewards through
 * DayCard and keeps each card's claimed mark, indexed by zero-based day. The Check_7 lookup comes
 * last, so the page is drawn even when there is none. Fields are assigned before SetUI_CheckIn
 * runs, because that call works on the widgets handed over.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.CheckIn;

/// <summary>
/// The event tab's seven-day check-in, 720 x 760 around its parent's origin: a card per day with its
/// reward and a claimed mark, and under them the claim button, the locked look with the time to the
/// next day, or the no-connection look. The widgets are handed to the lobby's <see cref="Check_7"/>.
/// </summary>
public static class CheckInPage
{
    public const float Width = 720, Height = 760;
    private static readonly Vector2 Card = new(160, 200);

    public static void Build(World world, Transform parent)
    {
        var page = Ui.Group(world, "Check In Page", parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);
        back.BlocksPointer = true;
        Ui.Text(world, "Check In Title", "Seven-day check-in", new Vector2(0, Height / 2 - 44), 34, page.Transform, Ui.AccentText, 560);
        Ui.Text(world, "Check In Note", "Claim one reward a day. A new week starts after the seventh.", new Vector2(0, Height / 2 - 92), 22,
            page.Transform, new Color(190, 200, 220), Width - 60);
        // Element d is the mark of zero-based day d, so Check_7 must index it from 0 although the
        // card reads "Day 1".
        var marks = new GameObject?[Check_7.Days];
        for (int day = 0; day < Check_7.Days; day++)
        {
            // Four cards go in the first row and three in the second, each row centred by its own
            // count. With a step of 172, day 0 lands at x = (0 - 1.5) * 172 = -258, and day 5 is
            // row 1, column 1, so x = 0. A different number of days needs a new inRow rule, or the
            // last row sits off centre.
            int row = day / 4, column = day % 4, inRow = row == 0 ? 4 : 3;
            float x = (column - (inRow - 1) / 2f) * (Card.X + 12);
            marks[day] = DayCard(world, page.Transform, day, new Vector2(x, 150 - row * (Card.Y + 16)));
        }
        var get = Ui.Button(world, "Check In Claim", "Claim", new Vector2(0, -280), new Vector2(300, 96), page.Transform);
        // A child of the claim button, so it disappears whenever that button is inactive.
        var red = Ui.Sprite(world, "Check In Red Dot", "red_dot", new Vector2(136, 34), new Vector2(30, 30), get.Transform);
        var locked = Ui.Button(world, "Check In Locked", "", new Vector2(0, -280), new Vector2(420, 96), page.Transform, null, "button_grey");
        // Relies on Ui.Button putting its Sprite on the button's own object; both captions are
        // tied to this one face.
        var lockFace = locked.GameObject.GetComponent<Sprite>()!;
        Ui.Caption(Ui.Text(world, "Check In Locked Caption", "Next reward in", new Vector2(0, 24), 22, locked.Transform, Color.White, 380),
            new Vector2(420, 96), lockFace);
        var left = Ui.Caption(Ui.Text(world, "Check In Time Left", "", new Vector2(0, -10), 28, locked.Transform, Color.White, 380),
            new Vector2(420, 96), lockFace);
        var offline = Ui.Button(world, "Check In Offline", "No connection", new Vector2(0, -280), new Vector2(420, 96), page.Transform, null, "button_grey");
        // The three buttons share the centre (0, -280) and would overlap, so all start inactive
        // and Check_7 turns on what applies.
        get.GameObject.SetActive(false);
        locked.GameObject.SetActive(false);
        offline.GameObject.SetActive(false);
        var check = Check_7.In(world);
        // Without a Check_7 the cards stay visible but no button is shown or wired.
        if (check is null) return;
        get.Clicked += check.toGetReward;
        check.UI_REWARD_END = marks;
        check.BTN_GET = get.GameObject;
        check.BTN_LOCK = locked.GameObject;
        check.BTN_NOTCONNECT = offline.GameObject;
        check.RedIcon_Event = red.GameObject;
        check.Label_LastTime = left;
        check.SetUI_CheckIn();
    }

    /// <summary>A day's card; the claimed mark (a shade with a tick) is handed back.</summary>
    private static GameObject DayCard(World world, Transform parent, int day, Vector2 at)
    {
        var card = Ui.Group(world, "Day " + day, parent);
        card.Transform.LocalPosition = at;
        Ui.Sprite(world, "Face", "panel", Vector2.Zero, Card, card.Transform);
        Ui.Text(world, "Day", "Day " + RewardLooks.Number(day + 1), new Vector2(0, Card.Y / 2 - 28), 24, card.Transform, Color.White, Card.X - 16);
        // Rewards needs an entry for each day, since a shorter table throws here. Only gems have
        // their own icon; other types take the "m_" picture of their index.
        var (type, index, count) = Check_7.Rewards[day];
        string icon = type == ItemType.Gem ? "Icon_Gem" : "m_" + RewardLooks.Number(index);
        Ui.Sprite(world, "Reward", icon, new Vector2(0, 4), new Vector2(76, 76), card.Transform);
        Ui.Text(world, "Count", "x" + RewardLooks.Number(count), new Vector2(0, -Card.Y / 2 + 30), 26, card.Transform, Color.White, Card.X - 16);
        var mark = Ui.Group(world, "Claimed", card.Transform);
        Ui.Fill(world, "Shade", Vector2.Zero, Card - new Vector2(16, 16), Ui.Shade, mark.Transform);
        Ui.Sprite(world, "Tick", "tick", Vector2.Zero, new Vector2(84, 84), mark.Transform);
        // Shade and tick hang under this one group, so switching it shows or hides both.
        mark.SetActive(false);
        return mark;
    }
}
