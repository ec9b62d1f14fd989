/*
 * Lays out the TB draw page and hands its labels, sprites and buttons to Draw_Tb_Manager. The
 * level, experience and result widgets go through a UI_TB_VIEW component, while the held count and
 * the draw buttons are set on the manager itself. ShopDrawPages calls the manager's SetUI_TB_Draw
 * after this build, so the references are in place by then. Button presses return to the manager
 * with the draw kind.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// The TB draw page, 720 x 616 around its root: the draw level with its experience bar, the six
/// results of this level with their odds, material 103 held, and the draws of 1, 11 and 55 for gems
/// and for material 103.
/// </summary>
internal static class TbDrawPage
{
    private const float Top = DrawPage.Height / 2;

    public static void Build(World world, Transform root, Draw_Tb_Manager panel)
    {
        var view = Ui.Group(world, "TB View", root);
        var level = Ui.Text(world, "TB Draw Level", "Level 0", new Vector2(-200, Top - 30), 30, view.Transform, Ui.AccentText, 260);
        var bar = Ui.Bar(world, "TB Draw Bar", new Vector2(120, Top - 30), new Vector2(340, 26), view.Transform);
        var exp = Ui.Text(world, "TB Draw Exp", "", new Vector2(120, Top - 30), 20, view.Transform, Color.White, 330);
        var bgs = new Sprite[UI_TB_VIEW.Rows];
        var rounds = new Sprite[UI_TB_VIEW.Rows];
        var icons = new Sprite[UI_TB_VIEW.Rows];
        var numbers = new Label[UI_TB_VIEW.Rows];
        var odds = new Label[UI_TB_VIEW.Rows];
        for (int i = 0; i < UI_TB_VIEW.Rows; i++)
        {
            // Columns are 116 apart and plates 104 wide, leaving 12 between them. Six columns run
            // from -290 to 290, centred on the page; another row count would need a new start or
            // step.
            var at = new Vector2(-290 + i * 116, Top - 150);
            bgs[i] = Ui.Fill(world, "TB Result Back " + i, at, new Vector2(104, 150), Color.White, view.Transform);
            bgs[i].Alpha = 0.25f;
            rounds[i] = Ui.Sprite(world, "TB Result Frame " + i, "eq_slot_rim", at + new Vector2(0, 22), new Vector2(88, 88), view.Transform);
            icons[i] = Ui.Sprite(world, "TB Result Icon " + i, "eq_18_1", at + new Vector2(0, 22), new Vector2(72, 72), view.Transform);
            numbers[i] = Ui.Text(world, "TB Result No " + i, "", at + new Vector2(0, -38), 20, view.Transform, Color.White, 100);
            odds[i] = Ui.Text(world, "TB Result Odds " + i, "", at + new Vector2(0, -62), 22, view.Transform, Ui.AccentText, 100);
        }
        // The component is added once the arrays are filled, and its fields are set in the
        // initialiser.
        panel.TBVIEW_SCRIPT = view.AddComponent<UI_TB_VIEW>(v =>
        {
            v.Label_Draw_Lv = level;
            v.Label_Draw_Exp = exp;
            v.Bar_Exp = bar;
            v.Sprite_Bg_Items = bgs;
            v.Sprite_Round_Items = rounds;
            v.Sprite_Icon_Items = icons;
            v.Label_No_Items = numbers;
            v.Label_Persent_Items = odds;
        });
        panel.Label_Now_m103 = DrawPage.Held(world, root, "Purple Gems Held", "m_103", new Vector2(0, Top - 262));
        // Draw kinds count from 1, so a blank entry at 0 lets the kind index this array directly.
        var captions = new[] { "", "Draw 1", "Draw 11", "Draw 55" };
        for (int kind = Draw_Tb_Manager.KindOne; kind <= Draw_Tb_Manager.KindFiftyFive; kind++)
        {
            // Copied per pass because both lambdas below run after the loop has moved kind on.
            int k = kind;
            // Kinds 1, 2 and 3 land at -232, 0 and 232.
            float x = -232 + (kind - 1) * 232;
            var gem = DrawButtons.Make(world, "TB Draw Gem " + kind, captions[kind], "Icon_Gem", new Vector2(x, -86), root, () => panel.tobuy_tb_gem(k));
            (panel.Sprite_Btn_Buy_Tb_Gem[kind], panel.Label_Price_TB_GEM[kind]) = (gem.Face, gem.Price);
            // The material button sits under the gem button of the same kind. Its red dot is kept
            // as well, which the gem button's is not.
            var mat = DrawButtons.Make(world, "TB Draw Material " + kind, captions[kind], "m_103", new Vector2(x, -222), root,
                () => panel.tobuy_tb_mat(k), "button_grey");
            (panel.Sprite_Btn_Buy_Tb_P_Gem[kind], panel.Label_Price_TB_PUPPLE_GEM[kind], panel.REDICON_TB[kind]) = (mat.Face, mat.Price, mat.RedDot);
        }
    }
}
