/*
 * Builds one list row per call and returns the entry component that runs it. Set and Material lay
 * out a line of slots, while Monster and Book share Counted, since they differ only in entry type
 * and name. Each builder first makes the card through CollectionRowParts.Root, then the pictures
 * and buttons, then adds the entry with its widgets assigned in the setup callback. Clicks are
 * subscribed last, because they need the entry that AddComponent returns. Texts are left blank and
 * placeholder pictures used, for the entry to fill in.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Collections.Entries;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Popups;
using P = TankIdle.Game.Scenes.Collections.CollectionRowParts;

namespace TankIdle.Game.Scenes.Collections;

/// <summary>The rows of the collection lists: equipment sets, material entries, monster and book entries.</summary>
internal static class CollectionRows
{
    public const float SetHeight = 196;
    public const float CountedHeight = 156;
    /// <summary>
    /// The list cell is 8 taller than the card, which leaves the gap between rows: 204 for sets and
    /// materials, 164 for counted rows.
    /// </summary>
    public static readonly Vector2 SetCell = new(TabPageParts.Width, SetHeight + 8);
    public static readonly Vector2 CountedCell = new(TabPageParts.Width, CountedHeight + 8);
    /// <summary>
    /// The first slot's centre is -352 + 12 + 49 = -291, and a step of 110 leaves 12 between slots.
    /// The fifth is centred at 149 and ends at 198, just clear of the action button, whose left
    /// edge is 212. Wider slots or steps would run into it.
    /// </summary>
    private const float SlotSize = 98, SlotStep = 110, SlotLeft = -P.Width / 2 + 12 + SlotSize / 2;
    /// <summary>Centre height of the pictures and buttons under a set or material row's header.</summary>
    private const float BodyY = -4;

    /// <summary>
    /// The type and index are stored on the entry as its identity, and index starts at 1 because
    /// CollectionPage keeps element 0 empty.
    /// </summary>
    public static BTN_EqCollect Set(World world, Transform list, int type, int index)
    {
        var (root, header, name, bonus) = P.Root(world, list, "Set " + type + " " + index, SetHeight);
        var t = root.Transform;
        var members = new UI_Eqs?[BTN_EqCollect.Members];
        for (int k = 0; k < members.Length; k++)
        {
            var at = new Vector2(SlotLeft + k * SlotStep, BodyY + 8);
            // The place stays marked when a member slot is empty, so the row reads as five.
            Ui.Sprite(world, "Member Place " + k, "eq_slot_back", at, new Vector2(SlotSize), t).Alpha = 0.15f;
            // The tile is a sibling of the faint place, not its parent, so hiding the tile leaves
            // the place visible.
            var tile = Ui.Group(world, "Member " + k, t);
            tile.Transform.LocalPosition = at;
            var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, new Vector2(SlotSize), tile.Transform);
            var member = ItemSlotTile.Dress(world, tile, back, SlotSize, member: true);
            // The needed level takes the corner's whole width but for the copies, so "Lv.10" reads whole.
            if (member.Label_Lv is { } needed)
            {
                // With a slot of 98 the label is 58 wide and centred at -49 + 4 + 29 = -16. It
                // spans -45 to 13, leaving the right of the corner for the copies.
                needed.Size = new Vector2(SlotSize - 40, needed.Size.Y);
                needed.Transform.LocalPosition = new Vector2(-SlotSize / 2 + 4 + needed.Size.X / 2, needed.Transform.LocalPosition.Y);
            }
            members[k] = member;
        }
        // The button and the done mark occupy the same spot, so the entry has to show one at a
        // time.
        var enable = P.Action(world, t, "BTN_BUY", CollectionTexts.Enable, BodyY);
        var done = P.Mark(world, t, "BTN_MAX", CollectionTexts.Done, BodyY);
        var entry = root.AddComponent<BTN_EqCollect>(e =>
        {
            e.EQ_TYPE = type;
            e.SCL_Numb = index;
            P.Common(e, header, name, bonus);
            e.ITEM_EQS = members;
            e.BTN_BUY = enable.Button.GameObject;
            e.Sprite_btn_buy = enable.Face;
            e.BTN_MAX = done;
        });
        enable.Button.Clicked += entry.toenable;
        return entry;
    }

    public static BTN_MatCollect Material(World world, Transform list, int index)
    {
        var (root, header, name, bonus) = P.Root(world, list, "Material Entry " + index, SetHeight);
        var t = root.Transform;
        // This array and the five below are parallel: element k of each belongs to slot k, and all
        // take their length from BTN_MatCollect.Slots.
        var slots = new GameObject?[BTN_MatCollect.Slots];
        var numbers = new Label?[slots.Length];
        var icons = new Sprite?[slots.Length];
        var rounds = new Sprite?[slots.Length];
        var backs = new Sprite?[slots.Length];
        var counts = new Label?[slots.Length];
        for (int k = 0; k < slots.Length; k++)
        {
            var slot = Ui.Group(world, "Slot " + k, t);
            slot.Transform.LocalPosition = new Vector2(SlotLeft + k * SlotStep, BodyY + 8);
            (backs[k], icons[k], rounds[k]) = P.Framed(world, slot.Transform, Vector2.Zero, SlotSize);
            numbers[k] = P.Corner(world, "No", new Vector2(0, SlotSize / 2 - 14), SlotSize - 8, slot.Transform);
            // Sits below the picture, centred 65 under the slot's middle, whereas the number lies
            // over the picture's top edge.
            counts[k] = P.Corner(world, "Num", new Vector2(0, -SlotSize / 2 - 16), SlotSize + 14, slot.Transform, 20);
            slots[k] = slot;
        }
        // Enable, level up and the MAX mark are stacked in one place, and the entry receives all
        // three objects to switch between them.
        var enable = P.Action(world, t, "BTN_BUY", CollectionTexts.Enable, BodyY);
        var upgrade = P.Action(world, t, "BTN_UPGRADE", CollectionTexts.Upgrade, BodyY);
        var top = P.Mark(world, t, "BTN_ON", CollectionTexts.Max, BodyY);
        var entry = root.AddComponent<BTN_MatCollect>(e =>
        {
            e.SCL_Numb = index;
            P.Common(e, header, name, bonus);
            e.OB_MAT_ACTIVE = slots;
            e.Label_No = numbers;
            e.Sprite_Items = icons;
            e.Sprite__Frame_Round = rounds;
            e.Sprite__Frame_Bg = backs;
            e.Label_Num = counts;
            e.BTN_BUY = enable.Button.GameObject;
            e.Sprite_Btn_Buy = enable.Face;
            e.BTN_UPGRADE = upgrade.Button.GameObject;
            e.Sprite_Btn_Upgrade = upgrade.Face;
            e.BTN_ON = top;
        });
        // Only the two buttons react to clicks; the MAX mark is a plain picture with a caption.
        enable.Button.Clicked += entry.toenable;
        upgrade.Button.Clicked += entry.toupgrade;
        return entry;
    }

    /// <summary>
    /// A monster entry needs nothing beyond its index, so the extra setup step is empty.
    /// </summary>
    public static BTN_MonCollect Monster(World world, Transform list, int index) =>
        Counted<BTN_MonCollect>(world, list, "Monster Entry " + index, index, _ => { });

    /// <summary>
    /// The two books use the same entry class, so the type set here is what tells their rows apart.
    /// </summary>
    public static BTN_EtcCollect Book(World world, Transform list, int type, int index) =>
        Counted<BTN_EtcCollect>(world, list, "Book Entry " + type + " " + index, index, e => e.SCL_Type = type);

    /// <summary>A monster or book row: the framed picture with its level and number, the held bar, the material price, the buttons.</summary>
    private static T Counted<T>(World world, Transform list, string rowName, int index, Action<T> kind) where T : CountedCollectionEntry, new()
    {
        var (root, header, name, bonus) = P.Root(world, list, rowName, CountedHeight);
        var t = root.Transform;
        // Centres the body under the header: from -70 to 30 for the picture of 100, which leaves 8
        // to the header's lower edge at 38 and 8 to the card's bottom at -78.
        const float bodyY = -P.HeaderHeight / 2;
        const float picture = 100;
        var picX = -P.Width / 2 + 12 + picture / 2;
        var (back, icon, rim) = P.Framed(world, t, new Vector2(picX, bodyY), picture);
        var level = P.Corner(world, "Label_Lv", new Vector2(picX, bodyY + picture / 2 - 14), picture - 8, t);
        var number = P.Corner(world, "Label_No", new Vector2(picX, bodyY - picture / 2 + 14), picture - 8, t);

        // The bar spans -210 to 130, between the picture's right edge at -240 and the action
        // button's left edge at 212.
        const float middle = -40, barWidth = 340;
        var bar = Ui.Bar(world, "BAR_MONCL", new Vector2(middle, bodyY + 20), new Vector2(barWidth, 34), t);
        var held = Ui.Text(world, "Label_Kill_Numb", "", new Vector2(middle, bodyY + 20), 22, t, Color.White, barWidth - 12, 32);
        held.Backing = Ui.CornerPlate;
        // The material icon is 44 wide and starts at -210, flush with the bar above it; the price
        // text begins at -156, to its right.
        var mat = Ui.Sprite(world, "Sprite_Mat", "m_0", new Vector2(middle - barWidth / 2 + 22, bodyY - 28), new Vector2(44), t);
        var price = Ui.Text(world, "Label_Price_Mat", "", new Vector2(middle + 26, bodyY - 28), 22, t, Color.White, barWidth - 56, 32);
        price.Alignment = TextAlignment.Left;

        var enable = P.Action(world, t, "BTN_BUY", CollectionTexts.Enable, bodyY);
        var upgrade = P.Action(world, t, "BTN_UPGRADE", CollectionTexts.Upgrade, bodyY);
        var top = P.Mark(world, t, "BTN_MAX", CollectionTexts.Max, bodyY);
        var entry = root.AddComponent<T>(e =>
        {
            e.SCL_Numb = index;
            // Runs inside the setup callback, so a book's type is set along with the index before
            // AddComponent returns.
            kind(e);
            P.Common(e, header, name, bonus);
            e.Sprite_Mon = icon;
            // The order matters to whoever indexes it: 0 is the back, 1 the rim. The picture
            // between them is passed separately as Sprite_Mon.
            e.Sprite_Mon_Frame = [back, rim];
            e.Label_Lv = level;
            e.Label_No = number;
            e.BAR_MONCL = bar;
            e.Label_Kill_Numb = held;
            e.Sprite_Mat = mat;
            e.Label_Price_Mat = price;
            e.BTN_BUY = enable.Button.GameObject;
            e.Sprite_btn_buy = enable.Face;
            e.BTN_UPGRADE = upgrade.Button.GameObject;
            e.Sprite_btn_upgrade = upgrade.Face;
            e.BTN_MAX = top;
        });
        enable.Button.Clicked += entry.toenable;
        upgrade.Button.Clicked += entry.toupgrade;
        return entry;
    }
}
