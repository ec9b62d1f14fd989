using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Battle.Lobby;

public partial class GameScript_KDV
{
    // The currency bar and the experience bars (scene data; each may be absent).
    public Label? Label_Gold, Label_Gem, Label_Black, Label_Ruby, Label_Bcoin;
    public Label? Label_Level, Label_Exp, Label_Level_Infor, Label_Exp_Infor;
    public ProgressBar? Bar_Exp, Bar_Exp_Infor;
    public Animator? Ani_Gold, Ani_Gem;
    public Tween? Tween_Exp_Bar;
    /// <summary>The lobby's tank.</summary>
    public Player_Hero_Lobby? Player_Tank;

    /// <summary>The currency bar: gold, gems, the fifth currency, rubies and boss coins in the game's number format.</summary>
    public void SetUI_Material()
    {
        if (Rules is not { } rules) return;
        SetText(Label_Gold, rules.Get_String_Number_Gold(GOLD));
        SetText(Label_Gem, rules.Get_String_Number_Gold(GEM));
        SetText(Label_Black, rules.Get_String_Number_Gold(BLACK));
        SetText(Label_Ruby, rules.Get_String_Number_Gold(RUBY));
        SetText(Label_Bcoin, rules.Get_String_Number_Gold(BCOIN));
    }

    /// <summary>Fetches the experience the level needs and redraws the level labels and bars.</summary>
    public void SetUI_Level()
    {
        if (Rules is not { } rules) return;
        Need_Exp = rules.Get_Need_Exp(Level);
        Float_Exp = Need_Exp > 0 ? Math.Clamp((float)Now_Exp / Need_Exp, 0f, 1f) : 1f;
        string level = "Lv." + Level;
        string percent = rules.View_Persent_Exp_String(Float_Exp);
        SetText(Label_Level, level);
        if (Bar_Exp is not null) Bar_Exp.Value = Float_Exp;
        SetText(Label_Exp, level + " (" + percent + "%)");
        SetText(Label_Level_Infor, level);
        if (Bar_Exp_Infor is not null) Bar_Exp_Infor.Value = Float_Exp;
        SetText(Label_Exp_Infor, percent + "%");
    }

    /// <summary>Plays the experience bar's flash from its beginning.</summary>
    public void toTween_ExpBar()
    {
        if (Tween_Exp_Bar is null) return;
        Tween_Exp_Bar.Enabled = true;
        Tween_Exp_Bar.Restart();
    }

    private static void Play(Animator? animation)
    {
        animation?.Play(animation.DefaultClip);
    }
}
