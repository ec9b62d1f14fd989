/*
 * Builds the tank information page and returns its Tank_Manager with the widget fields filled in.
 * Build places the fixed upper part by measuring down from the page's top edge, then gives the
 * remaining height to List. List lays its rows out through the Rows helper, which tracks the next
 * free position, and hands back a delegate that assigns the row labels. The manager is added last,
 * and its initialiser sets the upper widgets and then runs that delegate, so the objects exist
 * before it refers to them. Value labels start empty, as no figures are read here.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;
using TankIdle.Game.Equipment.Frames;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The tank tab's information page, the tank panel, at the size of its room (720 x 688 around
/// its centre): the equipped tank with the combat power and damage on top; the equipped tank,
/// bullet, drone and best adventurer; the five cannon slots and the five passive-skill slots; and
/// under them a list that scrolls inside the page: the battle figures, the ultimate, the tank
/// skill's bonuses and the lifetime totals.
/// </summary>
internal static class TankPanelPage
{
    private static readonly Color Caption = new(226, 222, 246);
    private static readonly Color HeadingInk = Ui.AccentText;
    /// <summary>
    /// Tints both the back and the rim of an empty slot, so it stands apart from a filled one drawn
    /// from the same pictures.
    /// </summary>
    private static readonly Color EmptySlot = new(70, 74, 92);
    /// <summary>
    /// Frames are 84 wide and start 96 apart, which leaves 12 between them. The five centres are
    /// -170, -74, 22, 118 and 214, clear of the captions that start at -340.
    /// </summary>
    private const float FrameSize = 84, FrameStep = 96, FramesLeft = -170;
    /// <summary>
    /// A column holds a caption of 204 and then its value; Pair takes 16 off the value's width,
    /// leaving 110.
    /// </summary>
    private const float RowStep = 34, ColumnWidth = 330, CaptionWidth = 204;

    public static Tank_Manager Build(World world, Transform parent, Vector2 size)
    {
        var root = world.Create("Tank Information", parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, size, root.Transform);
        back.BlocksPointer = true;
        var t = root.Transform;
        // Heights in the upper part are offsets from this edge. For a page 688 tall it is 344,
        // which puts the icons at 164, the cannons at 48 and the skills at -50.
        float top = size.Y / 2;

        var tankBack = Ui.Sprite(world, "Equipped Tank Back", "eq_slot_back", new Vector2(-250, top - 76), new Vector2(150, 112), t,
            new Color(88, 80, 130));
        // The tank is a sibling of its back, not a child, so the back's local position can be
        // reused as it is.
        var tank = Ui.Sprite(world, "Equipped Tank", "t1", tankBack.Transform.LocalPosition, new Vector2(140, 100), t);
        var power = Ui.Text(world, "Power", "", new Vector2(85, top - 52), 32, t, HeadingInk, 440);
        var damage = Ui.Text(world, "Damage", "", new Vector2(85, top - 96), 24, t, Color.White, 440);

        float iconsY = top - 180;
        var tankIcon = Icon(world, t, "Tank Icon", TankPanelTexts.Tank, new Vector2(-280, iconsY));
        var bulletIcon = Icon(world, t, "Bullet Icon", TankPanelTexts.Bullet, new Vector2(-180, iconsY));
        var droneIcon = Icon(world, t, "Drone Icon", TankPanelTexts.Drone, new Vector2(-80, iconsY));
        Left(world, t, "Adventurer Caption", TankPanelTexts.Adventurer, 10, iconsY + 20, 320, 22, Caption);
        var adventurer = Left(world, t, "Adventurer", "", 10, iconsY - 16, 320, 26, Color.White);

        float cannonsY = top - 296;
        Left(world, t, "Cannons Caption", TankPanelTexts.Cannons, -340, cannonsY, 110, 22, Caption);
        // The count is fixed here and the manager receives the whole array, with index i being the
        // i-th slot from the left.
        var cannons = new Frame_Cannon?[5];
        for (int i = 0; i < cannons.Length; i++)
            cannons[i] = CannonFrame(world, t, i, new Vector2(FramesLeft + i * FrameStep, cannonsY));
        // One frame height plus a gap of 14 below the cannon row.
        float skillsY = cannonsY - FrameSize - 14;
        Left(world, t, "Skills Caption", TankPanelTexts.Skills, -340, skillsY, 110, 22, Caption);
        var skills = new Frame_Skill?[5];
        for (int i = 0; i < skills.Length; i++)
            skills[i] = SkillFrame(world, t, i, new Vector2(FramesLeft + i * FrameStep, skillsY));

        // The list starts 12 under the skill frames: -50 - 42 - 12 = -104 on a page 688 tall. It
        // ends at the page's lower edge, raised by the grid's frame inset, so a shorter page
        // shrinks the list and not the rows above.
        var list = List(world, t, skillsY - FrameSize / 2 - 12, -top + EquipmentGrid.FrameInset, size.X - 40, out var rows);
        return root.AddComponent<Tank_Manager>(m =>
        {
            m.Sprite_Equiped_Tank = tank;
            m.Figures.Label_Infor_Power = power;
            m.Figures.Label_infor_Dam = damage;
            m.Sprite_Icon_Tank = tankIcon;
            m.Sprite_Icon_Bullet = bulletIcon;
            m.Sprite_Icon_Drones = droneIcon;
            m.Label_Adv = adventurer;
            m.Infor_Frame_Cannon = cannons;
            m.Frame_Skill_Bot = skills;
            // Assigns the labels inside the list, which are local to List and reachable only
            // through this delegate.
            rows(m);
        });
    }

    /// <summary>The rows under the slots, in a list from <paramref name="top"/> to <paramref name="bottom"/> that scrolls when they run past.</summary>
    private static GameObject List(World world, Transform page, float top, float bottom, float width, out Action<Tank_Manager> bind)
    {
        var view = world.Create("Figure List", page);
        // The view is placed by its centre, halfway between the two edges, and its size is set on
        // the ScrollGrid below.
        view.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var content = world.Create("Figure Rows", view.Transform);
        var rows = new Rows(world, content.Transform);

        // The order of these calls is the order on the page, since each call advances the layout.
        // Swapping a Left and a Right, or moving a heading, shifts everything after it.
        rows.Heading(TankPanelTexts.Figures);
        var criPer = rows.Left(TankPanelTexts.CriticalChance);
        var criDam = rows.Right(TankPanelTexts.CriticalDamage);
        var hit = rows.Left(TankPanelTexts.Accuracy);
        var dbl = rows.Right(TankPanelTexts.DoubleShot);
        var hp = rows.Left(TankPanelTexts.Hp);
        var miss = rows.Right(TankPanelTexts.Evasion);
        var block = rows.Left(TankPanelTexts.Block);
        var gold = rows.Right(TankPanelTexts.GoldDrop);
        // A ninth figure leaves the right half of its row empty; the next heading closes that row
        // before it starts.
        var item = rows.Left(TankPanelTexts.ItemDrop);
        rows.Heading(TankPanelTexts.Ultimate);
        var ultCool = rows.Left(TankPanelTexts.Cooldown);
        var ultTime = rows.Right(TankPanelTexts.Duration);
        var ultDam = rows.Left(TankPanelTexts.Damage);
        var ultCriPer = rows.Right(TankPanelTexts.CriticalChance);
        var ultCriDam = rows.Left(TankPanelTexts.CriticalDamage);
        rows.Heading(TankPanelTexts.TankSkill);
        var skillFlat = rows.Left(TankPanelTexts.FlatDamage);
        var skillDam = rows.Right(TankPanelTexts.Damage);
        var skillCri = rows.Left(TankPanelTexts.CriticalDamage);
        var skillCharge = rows.Right(TankPanelTexts.ChargeSpeed);
        rows.Heading(TankPanelTexts.Lifetime);
        var kills = rows.Left(TankPanelTexts.Monsters);
        var bosses = rows.Right(TankPanelTexts.Bosses);
        var stages = rows.Left(TankPanelTexts.Stages);
        var draws = rows.Right(TankPanelTexts.Draws);
        var playTime = rows.Left(TankPanelTexts.PlayTime);

        // Read after the last row, when the layout is complete. Four headings of 42 and thirteen
        // rows of 34 make 610, and the extra 10 gives 620.
        float height = rows.Height + 10;
        // Rows are laid out from 0 downwards, while the cell is centred on its origin, so each one
        // is raised. With a height of 620 the shift is 300: the layout's top lands at 300, 10
        // under the cell's top edge at 310, and its end moves from -610 to -310, the cell's lower
        // edge.
        foreach (Transform child in content.Transform.Children) child.LocalPosition += new Vector2(0, height / 2 - 10);
        // The whole set of rows acts as one tall cell in one column, so the grid scrolls it as a
        // single piece. CellSize must therefore cover the full height, or the last rows could not
        // be reached.
        view.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(width, top - bottom);
            g.Columns = 1;
            g.CellSize = new Vector2(width, height);
        });
        // The caption texts repeat between sections, so the labels are matched to fields by
        // variable and not by name.
        bind = m =>
        {
            m.Figures.Label_infor_Cri_Per = criPer;
            m.Figures.Label_infor_Cri_Dam = criDam;
            m.Figures.Label_infor_HitSuccess = hit;
            m.Figures.Label_infor_Doubleshot = dbl;
            m.Figures.Label_infor_Hp = hp;
            m.Figures.Label_infor_Miss = miss;
            m.Figures.Label_infor_Block = block;
            m.Figures.Label_infor_Get_gold = gold;
            m.Figures.Label_infor_Get_item = item;
            m.Label_A_Skill_Coldtime = ultCool;
            m.Label_A_Skill_Duration = ultTime;
            m.Label_A_Skill_Damage_up = ultDam;
            m.Label_A_Skill_Cri_Per_Up = ultCriPer;
            m.Label_A_Skill_Cri_Dam_Up = ultCriDam;
            m.Label_Tank_Skill_Damup_Plus = skillFlat;
            m.Label_Tank_Skill_Damup_Persent = skillDam;
            m.Label_Tank_Skill_Cri_Damup_Persent = skillCri;
            m.Label_Tank_Skill_ChargeSpeed_Up = skillCharge;
            m.Label_Infor_KillEnemy = kills;
            m.Label_Infor_KillEnemy_Boss = bosses;
            m.Label_Infor_Stage_Clear = stages;
            m.Label_Infor_Draw = draws;
            m.Label_Infor_PlayTime = playTime;
        };
        return view;
    }

    /// <summary>Lays the list's rows out from its top: headings across, figures in two columns.</summary>
    private sealed class Rows(World world, Transform content)
    {
        /// <summary>
        /// Top edge of the next row, starting at 0 and falling as rows are added.
        /// </summary>
        private float y;
        /// <summary>
        /// True while a left figure has been placed and its row is still open for a right one; y
        /// has not moved past that row yet.
        /// </summary>
        private bool rightFree;

        /// <summary>
        /// Counts an open last row as well. After a final Left, as with the play time, y alone
        /// would come out one row of 34 short.
        /// </summary>
        public float Height => -y + (rightFree ? RowStep : 0);

        public void Heading(string text)
        {
            // An open row is closed first; otherwise the heading would be written over its left
            // figure.
            if (rightFree) y -= RowStep;
            rightFree = false;
            y -= 8;
            // The class name is needed because Rows has a Left of its own, which a bare call would
            // find instead.
            TankPanelPage.Left(world, content, text + " Heading", text, -ColumnWidth, y - RowStep / 2, 2 * ColumnWidth, 24, HeadingInk);
            y -= RowStep;
        }

        public Label Left(string caption)
        {
            // Two Left calls in a row give two rows, the first with an empty right half.
            if (rightFree) y -= RowStep;
            rightFree = true;
            return Pair(caption, -ColumnWidth + 10);
        }

        public Label Right(string caption)
        {
            // Fills the current row and then closes it, so y moves only after the pair is placed.
            rightFree = false;
            var value = Pair(caption, 10);
            y -= RowStep;
            return value;
        }

        private Label Pair(string caption, float left)
        {
            // Text is placed at the middle of the row, 17 below its top edge.
            float rowY = y - RowStep / 2;
            TankPanelPage.Left(world, content, caption + " Caption", caption, left, rowY, CaptionWidth, 20, Caption);
            // In the left column the caption starts at -320 and the value at -116; in the right
            // column they start at 10 and 214. The value's object has the bare caption as its
            // name, and the caption's object adds " Caption".
            return TankPanelPage.Left(world, content, caption, "", left + CaptionWidth, rowY, ColumnWidth - CaptionWidth - 16, 22, Color.White);
        }
    }

    private static Label Left(World world, Transform parent, string name, string text, float left, float y, float width, float size, Color colour) =>
        PageWidgets.Left(world, name, text, left, y, width, size, parent, colour);

    /// <summary>An equipped item's icon on its slot back, with its caption under it.</summary>
    private static Sprite Icon(World world, Transform parent, string name, string caption, Vector2 at)
    {
        // Back and icon share a centre 14 above the given point and the caption goes 44 below it,
        // so the point stands for the whole group. The back is 10 larger than the icon and shows
        // as a border of 5.
        Ui.Sprite(world, name + " Back", "eq_slot_back", at + new Vector2(0, 14), new Vector2(78, 78), parent, new Color(120, 110, 160));
        var icon = Ui.Sprite(world, name, "white", at + new Vector2(0, 14), new Vector2(68, 68), parent);
        Ui.Text(world, name + " Caption", caption, at - new Vector2(0, 44), 20, parent, Caption, 96);
        return icon;
    }

    private static Frame_Cannon CannonFrame(World world, Transform parent, int i, Vector2 at)
    {
        // The filled and the empty look are separate groups under one root and cover the same
        // square, so the frame component gets both to switch between them. Level, icon and rim
        // belong to the filled group and vanish with it.
        var (root, active, back, icon, rim, level) = Slot(world, parent, "Cannon Slot " + i, at);
        var empty = Empty(world, root.Transform);
        return root.AddComponent<Frame_Cannon>(f =>
        {
            f.OB_ACTIVE = active.GameObject;
            f.OB_DEACTIVE = empty;
            f.Label_Lv = level;
            f.Sprite_Cannon = icon;
            f.Sprite_Frame = [back, rim];
        });
    }

    private static Frame_Skill SkillFrame(World world, Transform parent, int i, Vector2 at)
    {
        // Same structure as a cannon slot; only the component type and its icon field differ.
        var (root, active, back, icon, rim, level) = Slot(world, parent, "Skill Slot " + i, at);
        var empty = Empty(world, root.Transform);
        return root.AddComponent<Frame_Skill>(f =>
        {
            f.OB_ACTIVE = active.GameObject;
            f.OB_DEACTIVE = empty;
            f.Label_Lv = level;
            f.Sprite_Skill = icon;
            f.Sprite_Frame = [back, rim];
        });
    }

    private static (GameObject Root, Transform Active, Sprite Back, Sprite Icon, Sprite Rim, Label Level) Slot(World world, Transform parent,
        string name, Vector2 at)
    {
        var root = Ui.Group(world, name, parent);
        // The group is moved as a whole, so its parts, and the empty look added later, are placed
        // around zero.
        root.Transform.LocalPosition = at;
        var box = new Vector2(FrameSize, FrameSize);
        var active = Ui.Group(world, "Filled", root.Transform).Transform;
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, box, active);
        // At 0.8 of the frame the icon is 67.2 wide, which leaves the rim visible around it.
        var icon = Ui.Sprite(world, "Icon", "white", new Vector2(0, 2), box * 0.8f, active);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, box, active);
        // Near the top edge: 42 - 14 = 28 above the centre. The width of 72 keeps it inside the
        // frame of 84.
        var level = Ui.Text(world, "Level", "", new Vector2(-4, FrameSize / 2 - 14), 20, active, Color.White, FrameSize - 12, 26);
        level.Alignment = TextAlignment.Left;
        level.Backing = Ui.CornerPlate;
        return (root, active, back, icon, rim, level);
    }

    private static GameObject Empty(World world, Transform root)
    {
        var empty = Ui.Group(world, "Empty", root);
        var box = new Vector2(FrameSize, FrameSize);
        Ui.Sprite(world, "Empty Back", "eq_slot_back", Vector2.Zero, box, empty.Transform, EmptySlot);
        Ui.Sprite(world, "Empty Rim", "eq_slot_rim", Vector2.Zero, box, empty.Transform, EmptySlot);
        return empty;
    }
}
