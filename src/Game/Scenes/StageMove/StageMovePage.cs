/*
 * Lays out the stage picker's page in code and wires it to the scene's StageMove_Lobby, which must
 * already exist. Build makes the page and its top part, then passes the same transform, the picker
 * and a height to Monsters, Drops, Arrows and Buttons, each of which creates its widgets and
 * stores them in the picker's fields. Labels start empty and pictures start with a fixed image, as
 * nothing here reads the current stage. Taps run the other way, from the arrows and the go button
 * into the picker's methods. CharmTileAt stands apart from this and also serves the lobby's main
 * view.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.StageMove;

namespace TankIdle.Game.Scenes.StageMove;

/// <summary>
/// The stage picker's page, 720 wide and 760 tall around its parent's origin: the stage and the best
/// one reached on top, the stage's backdrop with its monster row and boss (with their shields) and
/// its level, its drops (the material in its rarity frame, the charm tile with its glow), the arrows
/// of 1 and 10 stages each way and the go, now and locked buttons. Its widgets go to the scene's
/// <see cref="StageMove_Lobby"/>.
/// </summary>
public static class StageMovePage
{
    public const float Width = 720, Height = 760;
    /// <summary>
    /// Three fit beside the boss: at a step of 110 a fourth would be centred at x 80 and reach 128,
    /// running into the boss picture, whose left edge is at 115.
    /// </summary>
    private const int MonsterRow = 3;
    private static readonly Vector2 Preview = new(680, 330);
    private static readonly Vector2 Tile = new(96, 96);
    private static readonly Vector2 Arrow = new(96, 72);

    public static void Build(World world, Transform parent)
    {
        // The page is useless without a picker to fill and drive it, so a world without one gets
        // no page at all, not an empty one.
        if (StageMove_Lobby.In(world) is not { } picker) return;
        var page = Ui.Group(world, "Stage Move Page", parent);
        Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);
        var t = page.Transform;
        // The clip is registered under the picker's own constant, so the picker and this animator
        // agree on its name; it lasts a quarter of a second.
        picker.UI_MOVE_STAGE = page.AddComponent<Animator>(a => a.AddClip(StageMove_Lobby.PopClip, 0.25f));

        picker.Label_Stage = Ui.Text(world, "Label_Stage", "", new Vector2(-40, 340), 36, t, Ui.AccentText, 420);
        picker.Label_Max_Stage = Ui.Text(world, "Label_Max_Stage", "", new Vector2(270, 340), 24, t, Color.White, 150);

        // Centre of the backdrop, from which the level, monsters and captions are placed. With a
        // height of 330 it spans y -35 to 295, so the level sits at 265, the monster row at 60 and
        // the captions at -13. Moving the preview means changing only this value, as long as it
        // stays clear of the header at 340 and the drops at -140.
        float previewY = 130;
        picker.Sprite_Bg = Ui.Sprite(world, "Sprite_Bg", "MAP_1", new Vector2(0, previewY), Preview, t);
        var level = Ui.Text(world, "Label_Map_Lv", "", new Vector2(-270, previewY + Preview.Y / 2 - 30), 26, t, Color.White, 120);
        level.Backing = Ui.CornerPlate;
        picker.Label_Map_Lv = level;
        Monsters(world, t, picker, previewY - 70);
        // The caption's x of -140 is that of the middle monster, so it is centred under the row;
        // the boss caption shares the boss's x of 200 in the same way.
        Ui.Text(world, "Monsters Caption", StageMoveTexts.Monsters, new Vector2(-140, previewY - Preview.Y / 2 + 22), 22, t, Color.White, 200)
            .Backing = Ui.CornerPlate;
        Ui.Text(world, "Boss Caption", StageMoveTexts.Boss, new Vector2(200, previewY - Preview.Y / 2 + 22), 22, t, Color.White, 120)
            .Backing = Ui.CornerPlate;

        Drops(world, t, picker, -140);
        Arrows(world, t, picker, -270);
        Buttons(world, t, picker, -345);
    }

    /// <summary>
    /// Fills the monster row and the boss from one base height. Index i in the monster array and
    /// index i in the shield array belong to the same place, so both arrays must keep the same
    /// length and order.
    /// </summary>
    private static void Monsters(World world, Transform t, StageMove_Lobby picker, float y)
    {
        var monsters = new Sprite?[MonsterRow];
        var shields = new Sprite?[MonsterRow];
        for (int i = 0; i < MonsterRow; i++)
        {
            // Gives x -250, -140 and -30; with pictures 96 wide that leaves 14 between neighbours.
            // The shield uses the same point but is narrower and taller than the monster, so it
            // shows above and below it.
            var at = new Vector2(-250 + i * 110, y);
            monsters[i] = Ui.Sprite(world, "Sprite_Zombies " + i, "z1", at, new Vector2(96, 96), t);
            shields[i] = Ui.Sprite(world, "Sprite_Zombies_Sd " + i, "shield_1", at, new Vector2(80, 112), t);
        }
        picker.Sprite_Zombies = monsters;
        picker.Sprite_Zombies_Sd = shields;
        var bossAt = new Vector2(200, y + 20);
        picker.Sprite_Boss = Ui.Sprite(world, "Sprite_Boss", "z1", bossAt, new Vector2(170, 170), t);
        picker.Sprite_Boss_Sd = Ui.Sprite(world, "Sprite_Boss_Sd", "shield_1", bossAt, new Vector2(140, 196), t);
    }

    private static void Drops(World world, Transform t, StageMove_Lobby picker, float y)
    {
        Ui.Text(world, "Drops Caption", StageMoveTexts.Drops, new Vector2(-250, y), 28, t, Color.White, 160);
        var material = new Vector2(-70, y);
        // The frame is two pictures at the same point, with the back at index 0 and the rim at
        // index 1; the picker gets them as one array, so the order matters to whatever reads it by
        // index.
        picker.Sprite_Frame_Drop_Mat =
        [
            Ui.Sprite(world, "Sprite_Frame_Drop_Mat Back", "eq_slot_back", material, Tile, t),
            Ui.Sprite(world, "Sprite_Frame_Drop_Mat Rim", "eq_slot_rim", material, Tile, t),
        ];
        picker.Sprite_Icon_Drop_Mat = Ui.Sprite(world, "Sprite_Icon_Drop_Mat", "m_1", material, Tile * 0.7f, t);
        // Sits 62 below the tile's centre. The tile's lower edge is 48 below, so the text clears
        // it; the charm caption uses the same offset to stay level with this one.
        picker.Label_Drop_Mat = Ui.Text(world, "Label_Drop_Mat", "", material + new Vector2(0, -62), 20, t, Color.White, 120);

        var charm = new Vector2(110, y);
        // The glow is a separate sprite and not part of the tile, so a tile made by CharmTileAt
        // elsewhere comes without it. At 1.35 times the tile it is about 130 wide and shows as a
        // ring around the 96 wide tile.
        picker.Item_Drop_Charm_Glow = Ui.Sprite(world, "Item_Drop_Charm_Glow", "circle", charm, Tile * 1.35f, t);
        picker.Item_Drop_Charm_Glow.Alpha = 0.55f;
        picker.Items_Drop_Charm = CharmTileAt(world, t, "Items_Drop_Charm", charm, Tile);
        Ui.Text(world, "Charm Caption", StageMoveTexts.Charm, charm + new Vector2(0, -62), 20, t, Color.White, 120);
    }

    /// <summary>A charm tile: the rarity frame, the icon, and the not-owned dimming with its padlock.</summary>
    public static CharmTile CharmTileAt(World world, Transform parent, string name, Vector2 at, Vector2 size)
    {
        // Every part hangs under this group at positions relative to its centre and is sized as a
        // share of size, so one method serves any tile size. At 56 x 56, for example, the icon is
        // 39.2 wide and the padlock about 20 wide, 14 right of and 14 below the centre.
        var go = Ui.Group(world, name, parent);
        go.Transform.LocalPosition = at;
        var frame = Ui.Sprite(world, name + " Frame", "eq_slot_rim", Vector2.Zero, size, go.Transform);
        Ui.Sprite(world, name + " Back", "eq_slot_back", Vector2.Zero, size, go.Transform);
        var icon = Ui.Sprite(world, name + " Icon", "Icon_Gold", Vector2.Zero, size * 0.7f, go.Transform);
        // The shade and the padlock share one group, so the not-owned look is switched as a whole
        // through the single object given to CharmTile.
        var notOwned = Ui.Group(world, name + " Not Owned", go.Transform);
        Ui.Fill(world, name + " Not Owned Shade", Vector2.Zero, size * 0.86f, Ui.Shade, notOwned.Transform);
        Ui.Sprite(world, name + " Not Owned Lock", "eq_lock", new Vector2(size.X * 0.25f, -size.Y * 0.25f), size * 0.36f, notOwned.Transform);
        return go.AddComponent<CharmTile>(c =>
        {
            c.Sprite_Frame = frame;
            c.Sprite_Icon = icon;
            c.OB_NOT_OWNED = notOwned;
        });
    }

    private static void Arrows(World world, Transform t, StageMove_Lobby picker, float y)
    {
        (string Caption, float X, int Step, bool Right)[] arrows = [("<<", -300, 10, false), ("<", -190, 1, false), (">", 190, 1, true), (">>", 300, 10, true)];
        // The faces are collected in the order of the arrow table above: left becomes 10 then 1,
        // right becomes 1 then 10. Reordering the table also changes what each index in the
        // picker's arrays means.
        var right = new List<Sprite?>();
        var left = new List<Sprite?>();
        foreach (var (caption, x, step, isRight) in arrows)
        {
            int numb = step;
            // The step goes into both the object's name, as in "toleft 10", and the amount handed
            // to the picker. The inner arrows end at x -142 and 142, which leaves room for the 260
            // wide stage label between them.
            var button = Ui.Button(world, (isRight ? "toright " : "toleft ") + step, caption, new Vector2(x, y), Arrow, t,
                isRight ? () => picker.toright(numb) : () => picker.toleft(numb), "button_grey");
            (isRight ? right : left).Add(button.GameObject.GetComponent<Sprite>());
        }
        // Between the arrows: the picker's stage and the best one reached.
        picker.Label_Now_Stage = Ui.Text(world, "Label_Now_Stage", "", new Vector2(0, y), 28, t, Color.White, 260);
        picker.Sprite_Btn_Right = [.. right];
        picker.Sprite_Btn_Left = [.. left];
    }

    private static void Buttons(World world, Transform t, StageMove_Lobby picker, float y)
    {
        // The go, now and locked buttons share one size and one point, so they cover each other
        // and only one is meant to be seen at a time; the picker gets their objects separately to
        // choose between them.
        var size = new Vector2(260, 80);
        var at = new Vector2(0, y);
        picker.BTN_GO = Ui.Button(world, "BTN_GO", StageMoveTexts.Go, at, size, t, picker.tomove).GameObject;
        var now = Ui.Button(world, "BTN_NOW", StageMoveTexts.Now, at, size, t, sprite: "button_grey");
        // This button only states that the stage is being played: it has no handler and takes no
        // taps. The locked button below works the same way.
        now.Interactable = false;
        picker.BTN_NOW = now.GameObject;
        var locked = Ui.Button(world, "BTN_LOCK", StageMoveTexts.Locked, at, size, t, sprite: "button_grey");
        locked.Interactable = false;
        // Half the width plus 30 puts the padlock at x -100, near the button's left end and beside
        // the caption. As a child of the button it is shown and hidden with it.
        Ui.Sprite(world, "BTN_LOCK Padlock", "eq_lock", new Vector2(-size.X / 2 + 30, 4), new Vector2(40, 40), locked.Transform);
        picker.BTN_LOCK = locked.GameObject;
    }
}
