/*
 * Lays out one still page of small display pieces on its own camera, without building the lobby.
 * Build first writes gold and gems into the shared game record, then makes a root group and fills
 * it from top to bottom, section by section, at hand-set heights. The helpers create labels and
 * sprites, hand them to the behaviour under view through its AddComponent callback, and in several
 * cases write the input beside the result for comparison. Build ends by placing the page's objects
 * in one call, using an object count taken near the start, so new pieces belong between those two
 * points.
 */
using System.Globalization;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Shell.Digits;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Shell.Widgets;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// The small presentation pieces side by side (the effects play in the lobby of Test_Presentation): sprite-digit numbers (damage numbers, level plates,
/// the small level and the countdown, with a number too long and a negative one), star rows, the
/// value labels (top bar, condition row, plain damage text), the version and a loading tip, labels
/// in four of the interface fonts, and a look switch.
/// </summary>
public static class PresentationPiecesFixtureScene
{
    public const string Name = "Test_PresentationPieces";
    /// <summary>
    /// Distance between digit centres. It is smaller than the 30-wide digit sprites, so
    /// neighbouring boxes overlap by 4.
    /// </summary>
    private const float DigitStep = 26;
    private static readonly Color Note = new(190, 196, 214);

    public static void Build(World world)
    {
        // The record is the shared DataManager instance, and both amounts are overwritten rather
        // than raised, so the player's earlier values are lost. They are set before the top bar is
        // created.
        var record = DataManager.Instance.gameData;
        record.gold = 1234567.5;
        record.gem = 4200;
        Ui.Camera(world, Ui.Night);
        // Counted after the camera and before the root group, so the index handed to Ui.Place at
        // the end leaves the camera out and takes in the page.
        int first = world.Objects.Count;
        var root = Ui.Group(world, "Presentation");
        var t = root.Transform;
        Ui.Fill(world, "Back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height), Ui.PageFace, t);
        Ui.Headline(world, "Title", "Presentation", new Vector2(0, 604), 40, t);

        Section(world, t, "Sprite digits", 548);
        Digits<Img_Text>(world, t, "42", new Vector2(-250, 500), 6).SetTextData(42);
        // Seven digits for six renderers. The rows for 100 (two renderers) and 1500 (three) are
        // also one digit over, while the timer's 12 fills its two exactly.
        Digits<Img_Text>(world, t, "1234567", new Vector2(100, 500), 6).SetTextData(1234567);
        Digits<Img_Text>(world, t, "-5", new Vector2(-250, 440), 6).SetTextData(-5);
        Digits<Img_Level>(world, t, "7", new Vector2(100, 440), 6).SetTextData_Lv(7);
        Digits<Img_Level>(world, t, "100", new Vector2(-250, 380), 2).SetTextData(100);
        Digits<Img_Text_Lv>(world, t, "1500", new Vector2(100, 380), 3).SetTextData(1500);
        Digits<Img_Text_Timer>(world, t, "3", new Vector2(-250, 320), 2).SetTextData(3);
        Digits<Img_Text_Timer>(world, t, "12", new Vector2(100, 320), 2).SetTextData(12);

        Section(world, t, "Stars", 262);
        Stars(world, t, "rarity 3", new Vector2(-170, 220)).SetStar_Max_7(3);
        Stars(world, t, "2 of 4", new Vector2(170, 220)).SetStar(new StarData(2, 4));
        // Nine goes past the seven in the method's name, to show how the row handles a rarity
        // above its range.
        Stars(world, t, "rarity 9", new Vector2(-170, 176)).SetStar_Max_7(9);

        Section(world, t, "Value labels", 120);
        TopBar(world, t, 74);
        ConditionRow(world, t, 24);
        var damage = Ui.Text(world, "Damage Text", "", new Vector2(200, 24), 28, t, Color.White, 240);
        damage.GameObject.AddComponent<DamageText_Script>(d => d.Label_DamageTextLabel = damage).SetDamageText(98765);

        Section(world, t, "Version and tip", -32);
        // This label and the tip below start empty and get no text here; what they show is left to
        // the behaviours that receive them.
        var version = Ui.Text(world, "Version", "", new Vector2(0, -76), 28, t, Color.White, 600);
        version.GameObject.AddComponent<Label_Version>(v => v.Label_This_Version = version);
        var tip = Ui.Text(world, "Tip", "", new Vector2(0, -132), 24, t, Note, 640, 70);
        tip.GameObject.AddComponent<TipText>(v => v.Label_TipText = tip);

        Section(world, t, "Fonts", -192);
        Fonts(world, t, -236);

        Section(world, t, "Look switch", -390);
        LookSwitch(world, t, -440);
        Ui.Place(world, first, ScreenPlace.Pages);
    }

    /// <summary>
    /// The caption serves as both object name and shown text. It takes no space by itself, so
    /// callers must choose heights that keep clear of the rows around it.
    /// </summary>
    private static void Section(World world, Transform parent, string caption, float y) =>
        Ui.Text(world, caption, caption, new Vector2(0, y), 28, parent, Ui.AccentText, 680);

    /// <summary>A digit display of <paramref name="count"/> renderers, renderer 0 on the right, with what it was given written beside it.</summary>
    private static T Digits<T>(World world, Transform parent, string given, Vector2 at, int count) where T : DigitRow, new()
    {
        // The given string is used only for the object name and the caption. The caller sets the
        // real number on the returned row, so the two must be kept equal by hand.
        var go = Ui.Group(world, typeof(T).Name + " " + given, parent);
        go.Transform.LocalPosition = at;
        var renderers = new Sprite[count];
        // Positions run leftwards from x = 60: with six renderers they are 60, 34, 8, -18, -44 and
        // -70, so renderer 0 holds the rightmost place.
        for (int k = 0; k < count; k++)
            renderers[k] = Ui.Sprite(world, "Digit " + k, NumberTemplates.DigitSprites[0], new Vector2(60 - k * DigitStep, 0), new Vector2(30, 42), go.Transform);
        var caption = Ui.Text(world, "Given", typeof(T).Name + "(" + given + ")", new Vector2(165, 0), 18, go.Transform, Note, 150);
        caption.Alignment = TextAlignment.Left;
        return go.AddComponent<T>(d =>
        {
            d.NumberRender = renderers;
            d.Sprite = NumberTemplates.DigitSprites;
        });
    }

    private static Set_Star_Grade Stars(World world, Transform parent, string given, Vector2 at)
    {
        var row = StarRow.Build(world, "Stars " + given, parent, at, 30);
        // The caption hangs on the page, not on the star row, so its position must include the
        // row's own: a row at x = -170 has its caption at -10.
        var caption = Ui.Text(world, "Stars Given " + given, given, new Vector2(at.X + 160, at.Y), 18, parent, Note, 100);
        caption.Alignment = TextAlignment.Left;
        return row;
    }

    private static void TopBar(World world, Transform parent, float y)
    {
        Ui.Sprite(world, "Top Gold Icon", "coin", new Vector2(-300, y), new Vector2(36, 36), parent);
        var gold = Ui.Text(world, "LABEL_GOLD", "", new Vector2(-170, y), 26, parent, Ui.AccentText, 220);
        Ui.Sprite(world, "Top Gem Icon", "gem", new Vector2(60, y), new Vector2(36, 36), parent);
        var gem = Ui.Text(world, "LABEL_GEM", "", new Vector2(170, y), 26, parent, new Color(140, 220, 255), 180);
        gold.Alignment = gem.Alignment = TextAlignment.Left;
        world.Create("UI_TOPFORM", parent).AddComponent<UI_TOPFORM>(f => { f.LABEL_GOLD = gold; f.LABEL_GEM = gem; });
    }

    private static void ConditionRow(World world, Transform parent, float y)
    {
        var row = Ui.Group(world, "Inven_Sp_Infor", parent);
        // The row stays inactive until the behaviour has its index and three references, so it
        // does not go live half filled. Keep SetActive(true) last.
        row.SetActive(false);
        var icon = Ui.Sprite(world, "Sprite_Icon", "sp_icon_4", new Vector2(-300, y), new Vector2(40, 40), row.Transform);
        var name = Ui.Text(world, "Label_Sp_Name", "", new Vector2(-190, y), 22, row.Transform, Color.White, 160);
        var value = Ui.Text(world, "Label_Sp_Value", "", new Vector2(-20, y), 18, row.Transform, Note, 180);
        name.Alignment = value.Alignment = TextAlignment.Left;
        row.AddComponent<Inven_Sp_Infor>(r =>
        {
            // The same number as in the icon's sprite name above; change both together.
            r.Sp_Index = 4;
            r.Sprite_Icon = icon;
            r.Label_Sp_Name = name;
            r.Label_Sp_Value = value;
        });
        row.SetActive(true);
    }

    /// <summary>A label in the English, Japanese, Korean and traditional Chinese interface fonts, and one that follows the language with JUSTFONT.</summary>
    private static void Fonts(World world, Transform parent, float y)
    {
        var fonts = FontManager.Of(world).Font_UI;
        // Indexes into the interface font list, in display order, so the list needs at least five
        // entries.
        int[] shown = [0, 2, 1, 4];
        for (int i = 0; i < shown.Length; i++)
        {
            var font = fonts[shown[i]];
            // Integer division puts two labels on a line: i = 0 and 1 share height y, i = 2 and 3
            // sit 44 lower.
            var label = Ui.Text(world, "Font " + font.Name, "[" + shown[i].ToString(CultureInfo.InvariantCulture) + "] " + font.Language + ": Attack 0123",
                new Vector2(i % 2 == 0 ? -170 : 170, y - i / 2 * 44), 22, parent, Color.White, 320);
            label.Font = font;
        }
        var follows = Ui.Text(world, "Font Follows", "", new Vector2(0, y - 96), 22, parent, Note, 640);
        follows.GameObject.AddComponent<Language_Set>(s =>
        {
            // ShownTexts repeats this sentence for the glyph atlas, so an edit here must be made
            // there too.
            s.ENG = "Language_Set: this text and font follow the language";
        });
    }

    private static void LookSwitch(World world, Transform parent, float y)
    {
        Color[] colours = [new(230, 90, 80), new(90, 200, 110), new(90, 140, 230)];
        var looks = new GameObject[colours.Length];
        // Squares stand 60 apart from x = -60, giving -60, 0 and 60. A further colour adds a
        // square, but the caption's "of 3" is fixed text.
        for (int i = 0; i < looks.Length; i++)
            looks[i] = Ui.Fill(world, "Look " + i, new Vector2(-60 + i * 60, y), new Vector2(48, 48), colours[i], parent).GameObject;
        var set = world.Create("Set_Ob", parent).AddComponent<Set_Ob>(s => s.OB_This = looks);
        set.SetOb(1);
        var caption = Ui.Text(world, "Look Given", "SetOb(1) of 3", new Vector2(200, y), 18, parent, Note, 200);
        caption.Alignment = TextAlignment.Left;
    }

    /// <summary>The texts this fixture sets on its label behaviours, for the glyph atlas.</summary>
    public static IEnumerable<string> ShownTexts => ["Language_Set: this text and font follow the language"];
}
