/*
 * Builds reward objects in the world and returns each root to the caller. A builder opens a root
 * with FeedbackLooks (Frame for pop-ups, Strip for the toast), hangs sprites and empty labels
 * under it, and hands references to them to a component, on the root or on each tile, through
 * which they can be reached later. Timed pop-ups then get a tap-to-close button, while the draw
 * grid gets no timer and only its button. FeedbackLooks.Finish comes last, because it places the
 * root together with what has been added by then. No state is kept here between calls.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Feedback;

/// <summary>
/// The reward pop-ups the hub makes: toasts that slide away on their own, full pop-ups and cards
/// that close on a tap or after a while, and the draw grids, which hold the input until their
/// "OK" is pressed.
/// </summary>
internal static class RewardPopups
{
    public const float ToastSeconds = 1.6f;
    /// <summary>
    /// Handed to World.Destroy by way of Frame, which starts the timer only for a value above 0; at
    /// 0 a pop-up would stay until tapped.
    /// </summary>
    public const float PopupSeconds = 3f;
    /// <summary>
    /// The caption of the button that closes Grid, the one pop-up here without a timer or a
    /// tap-to-close area.
    /// </summary>
    public const string Close = "OK";
    private static readonly Vector2 PanelSize = new(560, 400);
    private static readonly Vector2 RowSize = new(560, 320);

    /// <summary>The full item or material pop-up: the picture on its glow and "+" the count.</summary>
    public static GameObject FullItem(World w, string name)
    {
        // The panel is 400 high, so it runs from -200 to 200: the title sits at 150, the glow
        // covers -80 to 120 and the count lies below it at -120.
        var root = FeedbackLooks.Frame(w, name, PanelSize, "Reward", PopupSeconds);
        var t = root.Transform;
        var glow = Ui.Sprite(w, name + " Glow", "circle", new Vector2(0, 20), new Vector2(200), t);
        glow.Alpha = RewardTiles.GlowAlpha;
        var item = Ui.Sprite(w, name + " Item", "Icon_Gold", new Vector2(0, 20), new Vector2(140), t);
        var count = Ui.Outlined(Ui.Text(w, name + " Count", "", new Vector2(0, -120), 44, t, Color.White, PanelSize.X - 60));
        root.AddComponent<UIPOPUP_GET_ITEM>(p => (p.Sprite_Item, p.Label_Item_Numb, p.Sprite_Glow) = (item, count, glow));
        // Added before Finish so that the tap area is placed with the rest. The root goes at the
        // first tap or when its three seconds are up, whichever comes first.
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>The toast: a strip with the small picture beside "+" the count; it has no glow.</summary>
    public static GameObject ItemToast(World w, string name, float y)
    {
        // Strip makes the count label itself, centred on the strip, and has already called Finish
        // once by the time it returns.
        var root = FeedbackLooks.Strip(w, name, y, 60, 34, FeedbackLooks.Gold, ToastSeconds, ScreenPlace.Messages, out var count);
        var item = Ui.Sprite(w, name + " Item", "Icon_Gold", new Vector2(-90, y), new Vector2(52), root.Transform);
        // Moves the label right of centre to make room for the picture, which spans -116 to -64.
        // Both use y directly, since the root itself is not moved to the strip's height.
        count.Transform.LocalPosition = new Vector2(30, y);
        root.AddComponent<UIPOPUP_GET_ITEM>(p => (p.Sprite_Item, p.Label_Item_Numb) = (item, count));
        // A second Finish is needed: the one inside Strip ran before the picture existed, so it
        // could not put it in the Messages place.
        FeedbackLooks.Finish(root, ScreenPlace.Messages);
        return root;
    }

    /// <summary>The dismantle yield: three material cells side by side.</summary>
    public static GameObject ThreeMaterials(World w, string name)
    {
        var root = FeedbackLooks.Frame(w, name, RowSize, "Materials", PopupSeconds);
        // The four arrays run in parallel: index i is the same cell in each, and the component
        // receives them whole.
        var cells = new GameObject[3];
        var items = new Sprite[3];
        var counts = new Label[3];
        var glows = new Sprite?[3];
        // One row centred on the panel, at x = -160, 0 and 160. The step of 160 leaves 10 between
        // neighbouring glows, which are 150 wide.
        var at = RewardTiles.Grid(3, 3, 160, new Vector2(0, 0));
        for (int i = 0; i < 3; i++)
        {
            // Picture, glow and count are children of the cell and use offsets from its centre, so
            // moving or hiding the cell takes them along.
            var cell = Ui.Group(w, name + " Cell " + i, root.Transform);
            cell.Transform.LocalPosition = at[i];
            var c = cell.Transform;
            var glow = Ui.Sprite(w, cell.Name + " Glow", "circle", Vector2.Zero, new Vector2(150), c);
            glow.Alpha = RewardTiles.GlowAlpha;
            glows[i] = glow;
            Ui.Sprite(w, cell.Name + " Back", "eq_slot_back", Vector2.Zero, new Vector2(120), c);
            items[i] = Ui.Sprite(w, cell.Name + " Item", "Icon_Gold", Vector2.Zero, new Vector2(90), c);
            counts[i] = Ui.Outlined(Ui.Text(w, cell.Name + " Count", "", new Vector2(0, -90), 32, c, Color.White, 150));
            cells[i] = cell;
        }
        root.AddComponent<UIPOPUP_GET_MAT_3>(p =>
        {
            p.OB_Active = cells;
            p.Sprite_Item = items;
            p.Label_Item_Numb = counts;
            p.Sprite_Glow = glows;
        });
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>Three reward cells, and with <paramref name="equipment"/> a fourth for the equipment that comes with them.</summary>
    public static GameObject ThreeItems(World w, string name, bool equipment)
    {
        var root = FeedbackLooks.Frame(w, name, RowSize, "Rewards", PopupSeconds);
        // Four cells stand at x = -192, -64, 64 and 192, all at y = -20.
        var at = RewardTiles.Grid(4, 4, 128, new Vector2(0, -20));
        // Three cells spread wider, at x = -150, 0 and 150. The appended zero gives the unused
        // fourth tile a position, so the loop can read at[3] in both cases.
        if (!equipment) at = RewardTiles.Grid(3, 3, 150, new Vector2(0, -20)).Append(Vector2.Zero).ToArray();
        var tiles = new UI_Eqs[4];
        for (int i = 0; i < 4; i++)
        {
            tiles[i] = RewardTiles.Tile(w, name + " Cell " + i, root.Transform, at[i], equipment ? 110 : 124, RewardTiles.Detail.Small);
            // The fourth tile is built either way and only switched off without equipment, so the
            // component's arrays hold four entries in both layouts.
            tiles[i].GameObject.SetActive(i < 3 || equipment);
        }
        root.AddComponent<UIPOPUP_GET_ITEM_3>(p =>
        {
            p.OB_Active = tiles.Select(tile => tile.GameObject).ToArray();
            p.Items_Ob = tiles;
        });
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>A one-item card: a big tile with its name and rarity.</summary>
    public static GameObject Card(World w, string name, string title)
    {
        var root = FeedbackLooks.Frame(w, name, PanelSize, title, PopupSeconds);
        // Full detail adds the name and rarity under the tile, at y = -61 and -97, inside the
        // panel's lower edge of -200. The tile brings its own UI_Eqs, so the root gets no
        // component here.
        RewardTiles.Tile(w, name + " Tile", root.Transform, new Vector2(0, 40), 150, RewardTiles.Detail.Full);
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>A grid of 11 or 55 results; it takes the input lock and closes with its "OK".</summary>
    public static GameObject Grid(World w, string name, int cells)
    {
        bool big = cells > 11;
        var size = big ? new Vector2(700, 620) : new Vector2(640, 520);
        // Zero seconds means Root sets no timer, and TapToClose is left out below, so a stray tap
        // cannot dismiss the results.
        var root = FeedbackLooks.Frame(w, name, size, "You got", 0);
        // 11 cells make a row of six and a centred row of five, at y = 100 and 0. 55 cells make
        // five rows of eleven, with x from -300 to 300 and y from 160 down to -80. A larger count
        // would add rows downwards and upwards, towards the title and the button.
        var at = big ? RewardTiles.Grid(cells, 11, 60, new Vector2(0, 40)) : RewardTiles.Grid(cells, 6, 100, new Vector2(0, 50));
        var tiles = new UI_Eqs[cells];
        for (int i = 0; i < cells; i++)
            tiles[i] = RewardTiles.Tile(w, name + " Cell " + i, root.Transform, at[i], big ? 56 : 92, RewardTiles.Detail.Small);
        // Created before the button, whose click handler is this component's DesThis.
        var grid = root.AddComponent<GET_EQ_11x>(g =>
        {
            g.Bool_With_UI_ACTIVE = true;
            g.Invens_Item = tiles;
        });
        // Measured from the bottom edge, so it follows the panel size: y = -200 for the small grid
        // and -250 for the big one.
        Ui.Button(w, name + " Close", Close, new Vector2(0, -size.Y / 2 + 60), new Vector2(200, 76), root.Transform, grid.DesThis);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>The monster-soul card: the soul's picture in its rarity frame, its number and name.</summary>
    public static GameObject Soul(World w, string name)
    {
        var root = FeedbackLooks.Frame(w, name, PanelSize, "Monster Book", PopupSeconds);
        var t = root.Transform;
        // Ten larger than the back, so the rim shows around it. Only this sprite is passed on as
        // Sprite_Color; the back stays out of the component's reach.
        var frame = Ui.Sprite(w, name + " Frame", "eq_slot_rim", new Vector2(0, 30), new Vector2(160), t);
        Ui.Sprite(w, name + " Back", "eq_slot_back", new Vector2(0, 30), new Vector2(150), t);
        var item = Ui.Sprite(w, name + " Item", "Icon_Monsoul", new Vector2(0, 30), new Vector2(110), t);
        var number = Ui.Outlined(Ui.Text(w, name + " No", "", new Vector2(0, -70), 26, t, Color.White, 300));
        var title = Ui.Outlined(Ui.Text(w, name + " Name", "", new Vector2(0, -110), 32, t, Color.White, 480));
        root.AddComponent<UI_Get_Zombie>(z =>
        {
            (z.Sprite_Item, z.Sprite_Color, z.Label_No, z.Label_Name) = (item, frame, number, title);
        });
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>The new-blueprint card: the item in its frame over the blueprint sheet.</summary>
    public static GameObject Blueprint(World w, string name)
    {
        var root = FeedbackLooks.Frame(w, name, PanelSize, "Blueprint", PopupSeconds);
        var t = root.Transform;
        // At 190 the sheet reaches 30 beyond the 130 frame on each side, which keeps it visible as
        // a border.
        var sheet = Ui.Sprite(w, name + " Sheet", "panel", new Vector2(0, 30), new Vector2(190), t);
        var back = Ui.Sprite(w, name + " Back", "eq_slot_back", new Vector2(0, 30), new Vector2(130), t);
        var rim = Ui.Sprite(w, name + " Rim", "eq_slot_rim", new Vector2(0, 30), new Vector2(130), t);
        var item = Ui.Sprite(w, name + " Item", "Icon_Gold", new Vector2(0, 30), new Vector2(96), t);
        var number = Ui.Outlined(Ui.Text(w, name + " No", "", new Vector2(0, -80), 26, t, Color.White, 300));
        var title = Ui.Outlined(Ui.Text(w, name + " Name", "", new Vector2(0, -120), 32, t, Color.White, 480));
        root.AddComponent<UI_Eq_Blueprint>(b =>
        {
            // This component takes its number labels as an array, unlike the soul card, so the
            // single label is wrapped in one.
            b.Label_no = [number];
            (b.Sprite_Item, b.Sprite_Blueprint, b.Label_Name) = (item, sheet, title);
            // Back and rim are both handed over, as in RewardTiles.Tile, so the component can
            // reach the two parts of the frame.
            b.Sprite_Color = [back, rim];
        });
        RewardTiles.TapToClose(w, root);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }
}
