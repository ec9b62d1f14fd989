using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Options;

/// <summary>The condition list: the name and description of every fighter condition, row i for condition i (row 0 is left alone).</summary>
public sealed class Lobby_Sp_Infor : Behaviour
{
    public Label?[] Label_Sp_Name = [], Label_Sp_Value = [];

    protected override void OnEnable()
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        int rows = Math.Min(Label_Sp_Name.Length, Label_Sp_Value.Length);
        for (int i = 1; i < rows; i++)
        {
            SetText(Label_Sp_Name[i], rules.Get_Name_Sp_Condition(i));
            SetText(Label_Sp_Value[i], rules.Get_Name_Sp_Condition_Value(i));
        }
    }
}
