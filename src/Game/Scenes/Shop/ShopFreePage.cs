using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// The gem shop's free page: a card per advert slot that pays something (0-9 and 12-17), four
/// across, each with its reward's picture and range, the lock's length and the watch button, or
/// in its place the locked look counting down.
/// </summary>
internal static class ShopFreePage
{
    private const int Columns = 4, Rows = 4;
    private const float Gap = 8;
    private const float CardWidth = (ShopPage.Width - Gap * (Columns + 1)) / Columns;
    private const float CardHeight = (ShopPage.RoomHeight - Gap * (Rows + 1)) / Rows;

    /// <summary>
    /// The slots the page shows, with their reward's picture, name and count. A slot paying a
    /// random amount has no count: its card's title is the range the slot pays.
    /// </summary>
    private static readonly (int Slot, string Picture, string Name, string? Count)[] Slots =
    [
        (0, "c_3", "Skin", "x1"), (1, "c_7", "Skins", "x11"),
        (2, "Cn_3", "Cannon", "x1"), (3, "Cn_7", "Cannons", "x11"),
        (4, "psk_3", "Skill", "x1"), (5, "psk_7", "Skills", "x11"),
        (6, "eq_18_3", "TB", "x1"), (7, "eq_18_7", "TB", "x11"),
        (8, "bf_1", "Plan", "x1"), (9, "bf_2", "Plans", "x11"),
        (12, "ult_ready", "Ultimate", "Full"), (13, "Ticket_1", "Ticket", "x1"),
        (14, "Icon_Gold", "Gold", null), (15, "Icon_Gold", "Gold", null),
        (16, "Icon_Gem", "Gems", null), (17, "Icon_Ruby", "Rubies", null),
    ];

    public static void Build(World world, Shop_Script shop, Transform page)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            var (slot, picture, name, count) = Slots[i];
            float x = -ShopPage.Width / 2 + Gap + CardWidth / 2 + i % Columns * (CardWidth + Gap);
            float y = ShopPage.RoomHeight / 2 - Gap - CardHeight / 2 - i / Columns * (CardHeight + Gap);
            Card(world, shop, page, slot, picture, name, count, new Vector2(x, y));
        }
    }

    private static void Card(World world, Shop_Script shop, Transform page, int slot, string picture, string name, string? count, Vector2 at)
    {
        var card = ShopCards.Card(world, page, "Advert Slot " + slot, at, new Vector2(CardWidth, CardHeight)).Transform;
        const float top = CardHeight / 2;
        var title = ShopCards.Title(world, card, count is null ? "" : name, new Vector2(0, top - 18), CardWidth - 12, 22);
        if (count is null) shop.Label_ADS_GET_ITEM[slot] = title;
        Ui.Sprite(world, "Reward", picture, new Vector2(-40, top - 62), new Vector2(52, 52), card);
        Ui.Text(world, "Count", count ?? name, new Vector2(32, top - 50), 20, card, Color.White, 90);
        shop.Label_ADS_COLDTIME[slot] = Ui.Text(world, "Cooldown", "", new Vector2(32, top - 74), 20, card, ShopCaptions.CooldownInk, 90);

        var buttonAt = new Vector2(0, -top + 24);
        var buttonSize = new Vector2(CardWidth - 16, 40);
        int numb = slot;
        var watch = Ui.Button(world, "Btn_Watch", ShopCaptions.Watch, buttonAt, buttonSize, card, () => shop.tofree_video(numb));
        shop.BTN_ADS_VIEW[slot] = watch.GameObject;

        var locked = Ui.Group(world, "Locked", card);
        locked.Transform.LocalPosition = buttonAt;
        Ui.Fill(world, "Locked Plate", Vector2.Zero, buttonSize, Ui.CornerPlate, locked.Transform);
        shop.Label_Ads_Time[slot] = Ui.Text(world, "Time Left", "", Vector2.Zero, 22, locked.Transform, Ui.AccentText, buttonSize.X - 10);
        locked.SetActive(false);
        shop.BTN_ADS_LOCKED[slot] = locked;
    }
}
