/*
 * Writes draw chances onto a button's labels when it starts, with Bool_Material choosing between
 * the equipment and the material rules. Both fillers ask the rules for each rarity, keep the
 * chance in Persent_Float and print it through General. Label_Persent is indexed by the rarity
 * itself, so it needs at least six entries.
 */
using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The draw-odds labels on a draw button: one chance per rarity 1 to 5, with the count range for materials.</summary>
public sealed class UI_Btn_Persent : Behaviour
{
    public int Eq_Type = 1;
    public bool Bool_Premium = true;
    public bool Bool_Material;
    /// <summary>Entries 1 to 5 are used.</summary>
    public Label[] Label_Persent = [];
    public readonly float[] Persent_Float = new float[6];
    public int Maxium_Numb = 10;
    public int Minium_Numb = 1;

    protected override void Start()
    {
        if (Bool_Material) SetUI_Persent_Material();
        else SetUI_Persent();
    }

    public void SetUI_Persent()
    {
        var rules = RewardLooks.Rules(World);
        for (int r = 1; r <= 5; r++)
        {
            Persent_Float[r] = rules.Get_Persent_Draw_by_Rare(Eq_Type, Bool_Premium, r);
            Label_Persent[r].Text = General(Persent_Float[r]) + "%";
        }
    }

    public void SetUI_Persent_Material()
    {
        var rules = RewardLooks.Rules(World);
        for (int r = 1; r <= 5; r++)
        {
            // These two fields are overwritten on each pass, so after the loop they hold the range
            // of rarity 5.
            Maxium_Numb = rules.Get_Maxium_Numb_Draw_Material_by_Rare(r);
            Minium_Numb = rules.Get_Minium_Numb_Draw_Material(r);
            Persent_Float[r] = rules.Get_Persent_Draw_Material_by_Rare(Bool_Premium, r);
            Label_Persent[r].Text = General(Persent_Float[r]) + "% (" + RewardLooks.Number(Minium_Numb) + "~" + RewardLooks.Number(Maxium_Numb) + ")";
        }
    }

    /// <summary>
    /// The current culture sets the decimal sign, so 0.5 prints as "0.5" or "0,5".
    /// </summary>
    internal static string General(float value) => value.ToString(CultureInfo.CurrentCulture);
}
