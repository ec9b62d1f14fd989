using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Equipment.Frames;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Effects;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// What both battles float over their field: the condition words (outlined, purple for a debuff,
/// teal for a buff, rising and fading) and the three-line pickup feed at the left edge, plus the
/// pop and flash of a cannon slot's skill shot.
/// </summary>
public static class BattleOverlay
{
    public const string DebuffWord = "ui_word_debuff", BuffWord = "ui_word_buff";
    public static readonly Color DebuffInk = new(214, 150, 255), BuffInk = new(110, 240, 230);
    /// <summary>The feed's line height and the size of its icons.</summary>
    public const float LineGap = 36, IconSize = 34;
    /// <summary>The width of a feed line: the icon in its glow and the count.</summary>
    public const float LineWidth = 140;

    /// <summary>
    /// Wires the words and the feed: the feed's line 0 at <paramref name="feedTop"/> (canvas units,
    /// centre origin), the lines below it; <paramref name="cannonSlots"/> are the strip's five slots.
    /// </summary>
    public static void Wire(World world, Camera battleCamera, Camera interfaceCamera, Transform parent, Vector2 feedTop, IReadOnlyList<Frame_Cannon?> cannonSlots)
    {
        RegisterWords(world);
        if (EFUI_Manager.In(world) is { } words)
        {
            words.Effect_GUI_Text = ["", DebuffWord, BuffWord];
            words.Worldcam = battleCamera;
            words.UIcam = interfaceCamera;
            words.Words_Layer = Ui.Group(world, "Condition Words", parent).Transform;
        }
        if (UI_Manager_Get_Item.In(world) is { } feed) WireFeed(world, feed, parent, feedTop, cannonSlots);
    }

    private static void RegisterWords(World world)
    {
        if (world.Templates.Exists(DebuffWord)) return;
        world.Templates.Register(DebuffWord, (w, p) => Word(w, p, DebuffInk));
        world.Templates.Register(BuffWord, (w, p) => Word(w, p, BuffInk));
    }

    private static GameObject Word(World world, Transform? parent, Color ink)
    {
        var go = world.Create("Condition Word", parent);
        var label = Ui.Outlined(Ui.Text(world, "Word", "", Vector2.Zero, 30, go.Transform, ink, 300));
        go.AddComponent<UI_TEXT_Ingame>(t => t.Label_TEXT = label);
        ScreenLayers.Put(go, ScreenPlace.BattleInterface);
        return go;
    }

    private static void WireFeed(World world, UI_Manager_Get_Item feed, Transform parent, Vector2 top, IReadOnlyList<Frame_Cannon?> cannonSlots)
    {
        var root = Ui.Group(world, "Pickup Feed", parent);
        root.Transform.LocalPosition = top;
        for (int i = 0; i < UI_Manager_Get_Item.Lines; i++)
        {
            var line = Ui.Group(world, "Feed Line " + i, root.Transform);
            line.Transform.LocalPosition = new Vector2(0, -i * LineGap);
            // The line's clear plate carries its alpha: the glow, the icons and the count fade with it.
            var fade = Ui.Fill(world, "Feed Fade", new Vector2(LineWidth / 2 - IconSize / 2 - 8, 0), new Vector2(LineWidth, LineGap), Color.Clear, line.Transform);
            var glow = Ui.Sprite(world, "Feed Glow", "feed_glow", new Vector2(-(LineWidth / 2 - IconSize / 2 - 8), 0), new Vector2(IconSize + 16, IconSize + 16), fade.Transform);
            var icon = Ui.Sprite(world, "Feed Material", "white", Vector2.Zero, new Vector2(IconSize, IconSize), glow.Transform);
            var equipment = Ui.Sprite(world, "Feed Equipment", "white", Vector2.Zero, new Vector2(IconSize, IconSize), glow.Transform);
            var count = Ui.Outlined(Ui.Text(world, "Feed Count", "", new Vector2(-(LineWidth / 2 - IconSize / 2 - 8) + IconSize / 2 + 44, 0), 24, fade.Transform, Color.White, 72));
            count.Alignment = TextAlignment.Left;
            var tween = fade.GameObject.AddComponent<Tween>(t =>
            {
                t.Property = TweenProperty.Alpha;
                t.From = Vector2.One;
                t.To = Vector2.Zero;
                t.Delay = feed.Time_Stream - 1f;
                t.Duration = 1f;
            });
            feed.OB_GET_ITEMS_UI[i] = line;
            feed.Sprite_Get_Item[i] = icon;
            feed.Sprite_Get_Item_Equipmnet[i] = equipment;
            feed.Sprite_Get_Item_Glow[i] = glow;
            feed.Label_Get_Item[i] = count;
            feed.Sprite_Alpha[i] = fade;
            feed.Tween_Alpha[i] = tween;
            line.SetActive(false);
        }
        feed.FX_UI_2D_UPGRADE = InterfaceEffectTemplates.Register(world);
        var pops = new UI_MOVE?[cannonSlots.Count];
        for (int i = 0; i < pops.Length; i++) pops[i] = cannonSlots[i] is { } slot ? Pops.Add(slot.GameObject, peak: 1.18f) : null;
        feed.UI_MOVE_CANNONS = pops;
    }
}
