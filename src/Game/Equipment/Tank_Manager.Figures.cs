/*
 * Writes one block of combat figures for the tank panel. Tank_Manager holds two such blocks and
 * calls Set on both in each redraw, passing the same power and damage texts, while the other
 * figures are asked from the rules anew for each block.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

public sealed partial class Tank_Manager
{
    /// <summary>The figure block of the panel: power, damage, critical chance and damage, accuracy, double shot, HP, evasion, block, gold and item drops.</summary>
    public sealed class FigureLabels
    {
        public Label? Label_Infor_Power, Label_infor_Dam, Label_infor_Cri_Per, Label_infor_Cri_Dam, Label_infor_HitSuccess,
            Label_infor_Doubleshot, Label_infor_Hp, Label_infor_Miss, Label_infor_Block, Label_infor_Get_gold, Label_infor_Get_item;

        /// <summary>
        /// Power and damage arrive as finished text because the caller builds them once, with the
        /// caption and colour codes, for both blocks.
        /// </summary>
        internal void Set(DataBaseScript rules, string power, string damage)
        {
            SetText(Label_Infor_Power, power);
            SetText(Label_infor_Dam, damage);
            SetText(Label_infor_Cri_Per, F(rules.Get_Total_Cri_Persent_End()) + "%");
            SetText(Label_infor_Cri_Dam, F(rules.Get_Total_Cri_Damage_End()) + "%");
            SetText(Label_infor_HitSuccess, F(rules.Get_Total_Hitsuccess_End()) + "%");
            SetText(Label_infor_Doubleshot, F(rules.Get_Total_Double_End()) + "%");
            // HP is a plain amount, so it has no percent sign; it is written in the current
            // culture, as F does for the others.
            SetText(Label_infor_Hp, rules.Get_Total_Tank_Hp().ToString(System.Globalization.CultureInfo.CurrentCulture));
            SetText(Label_infor_Miss, F(rules.Get_Total_Tank_Miss()) + "%");
            SetText(Label_infor_Block, F(rules.Get_Total_Tank_Block()) + "%");
            // The two drop figures carry a plus sign because they are shown as increases: 12.5
            // reads "+12.5%" where the culture uses a decimal point.
            SetText(Label_infor_Get_gold, "+" + F(rules.Get_Total_Get_Gold_Drop_Persent()) + "%");
            SetText(Label_infor_Get_item, "+" + F(rules.Get_Total_Get_Item_Drop_Persent()) + "%");
        }
    }
}
