/*
 * Builds the templates for floating battle text and fills the item manager's banks with their
 * names. Register walks each unit with each hit kind and condition code, then the words and the
 * amount text; the same name functions serve registration and banks, so the two agree by index.
 * Number assembles a root, a digit holder and an optional unit mark, driven by Img_Text and
 * Float_Text. WordText needs only one picture and Float_Text.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The battle's floating numbers and words: damage numbers by hit kind, in plain, thousands and
/// millions; condition numbers by condition code; the five words; and the collected-amount text.
/// Digits are white pictures tinted by style; critical styles float larger.
/// </summary>
public static class NumberTemplates
{
    /// <summary>
    /// Each picture sits at the index of the digit it shows. Img_Text receives this array as its
    /// picture table, so the order must stay 0 to 9.
    /// </summary>
    public static readonly string[] DigitSprites =
        ["digit_0", "digit_1", "digit_2", "digit_3", "digit_4", "digit_5", "digit_6", "digit_7", "digit_8", "digit_9"];
    /// <summary>
    /// The index here is also the number in the template name and the position in Sprite_ETCS, so
    /// inserting a word in the middle shifts the later ones.
    /// </summary>
    public static readonly string[] WordSprites = ["word_miss", "word_block", "word_resist", "word_overkill", "word_immune"];

    private const float DigitStep = 0.08f;
    private const float WorldScale = 4f;

    /// <summary>Colours and sizes of the hit kinds: normal, critical, heavy, heavy critical.</summary>
    private static readonly (Color Colour, float Scale)[] KindStyles =
    [
        (new Color(255, 250, 235), 1f),
        (new Color(255, 120, 40), 1.45f),
        (new Color(120, 215, 255), 1.1f),
        (new Color(255, 70, 190), 1.6f),
    ];

    private static readonly Color DebuffColour = new(190, 120, 255);
    private static readonly Color BuffColour = new(110, 240, 230);
    private static readonly Color HealColour = new(120, 255, 120);

    /// <summary>
    /// The unit goes before the number: kind 2 gives "dmg_2" in plain, "dmg_k2" in thousands and
    /// "dmg_m2" in millions.
    /// </summary>
    public static string Damage(int kind, string unit) => $"dmg_{unit}{kind}";
    public static string Condition(int code, string unit) => $"cond_{unit}{code}";
    public static string Word(int index) => "word_" + index;
    public const string Amount = "amount_text";

    /// <summary>Registers every template and fills the spawner's number and word banks.</summary>
    public static void Register(World world, ItemManager banks)
    {
        // Each pair holds the unit used in template names and the picture drawn beside the digits.
        // The empty mark of the plain unit makes Number leave out the unit child.
        var units = new[] { ("", ""), ("k", "digit_k"), ("m", "digit_m") };
        foreach (var (unit, mark) in units)
        {
            for (int kind = 0; kind < KindStyles.Length; kind++)
            {
                var (colour, scale) = KindStyles[kind];
                world.Templates.Register(Damage(kind, unit), (w, p) => Number(w, p, colour, scale, mark));
            }
            for (int code = 0; code < ConditionCode.Count; code++)
            {
                // Heal is tested first so that it gets its own green instead of the general buff
                // or debuff colour.
                var colour = code == ConditionCode.Heal ? HealColour : ConditionCode.IsBuff(code) ? BuffColour : DebuffColour;
                world.Templates.Register(Condition(code, unit), (w, p) => Number(w, p, colour, 0.9f, mark));
            }
        }
        for (int i = 0; i < WordSprites.Length; i++)
        {
            string sprite = WordSprites[i];
            world.Templates.Register(Word(i), (w, p) => WordText(w, p, sprite));
        }
        world.Templates.Register(Amount, (w, p) => Number(w, p, new Color(255, 225, 90), 0.8f, ""));

        banks.Sprite_Damage = Bank(KindStyles.Length, k => Damage(k, ""));
        banks.Sprite_Damage_K = Bank(KindStyles.Length, k => Damage(k, "k"));
        banks.Sprite_Damage_M = Bank(KindStyles.Length, k => Damage(k, "m"));
        banks.Sprite_Condition = Bank(ConditionCode.Count, c => Condition(c, ""));
        banks.Sprite_Condition_k = Bank(ConditionCode.Count, c => Condition(c, "k"));
        banks.Sprite_Condition_M = Bank(ConditionCode.Count, c => Condition(c, "m"));
        banks.Sprite_ETCS = Bank(WordSprites.Length, Word);
        // All six slots name the same template, so any index in that range gives the same amount
        // text.
        banks.Sprite_Txt_Item_Etc = Bank(6, _ => Amount);
    }

    private static string[] Bank(int count, Func<int, string> name) => Enumerable.Range(0, count).Select(name).ToArray();

    private static GameObject Number(World world, Transform? parent, Color colour, float scale, string unitMark)
    {
        var root = world.Create("DamageNumber", parent);
        root.SortingOrder = FieldDepth.Numbers;
        var holder = world.Create("Digits", root.Transform);
        holder.SortingOrder = FieldDepth.Numbers;
        // Six pictures are made per number, which is the most digits one instance can display.
        var digits = new Sprite[6];
        for (int k = 0; k < digits.Length; k++)
        {
            var d = world.Create("Digit" + k, holder.Transform);
            d.SortingOrder = FieldDepth.Numbers;
            // Slot 0 is the rightmost and later slots run left: slot 0 is centred at -0.04 and
            // slot 5 at -0.44. The number therefore grows leftwards from the holder's origin.
            d.Transform.LocalPosition = new Vector2(-(k + 0.5f) * DigitStep, 0);
            digits[k] = d.AddComponent<Sprite>(s =>
            {
                s.SpriteName = DigitSprites[0];
                s.Size = new Vector2(0.085f, 0.12f);
                s.Color = colour;
                // Digits start disabled, so a new number shows none of them until they are
                // switched on through the array given to Img_Text.
                s.Enabled = false;
            });
        }
        if (unitMark.Length > 0)
        {
            var u = world.Create("Unit", holder.Transform);
            u.SortingOrder = FieldDepth.Numbers;
            // Half a step right of the origin, at 0.04, puts the mark one step after slot 0
            // however many digits are shown.
            u.Transform.LocalPosition = new Vector2(DigitStep * 0.5f, -0.01f);
            u.AddComponent<Sprite>(s =>
            {
                s.SpriteName = unitMark;
                s.Size = new Vector2(0.075f, 0.09f);
                s.Color = colour;
            });
        }
        root.AddComponent<Img_Text>(t =>
        {
            t.NumberRender = digits;
            t.Sprite = DigitSprites;
            t.Cri_Pos_Setting = true;
            // The holder carries both the digits and the unit mark, so moving it shifts them
            // together and leaves the root's position alone.
            t.NumberOb = holder.Transform;
        });
        // The style multiplies the common scale: a critical gets 4 × 1.45 = 5.8, a condition
        // number 4 × 0.9 = 3.6.
        root.AddComponent<Float_Text>(f => f.Base_Scale = WorldScale * scale);
        return root;
    }

    private static GameObject WordText(World world, Transform? parent, string sprite)
    {
        var root = world.Create("Word", parent);
        // One step above the numbers, so a word is drawn over digits it overlaps.
        root.SortingOrder = FieldDepth.Numbers + 1;
        root.AddComponent<Sprite>(s =>
        {
            s.SpriteName = sprite;
            s.Size = new Vector2(0.5f, 0.16f);
        });
        root.AddComponent<Float_Text>(f =>
        {
            f.Base_Scale = WorldScale;
            f.Rise = 0.7f;
        });
        return root;
    }
}
