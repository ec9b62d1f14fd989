using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Draws;

/// <summary>The TB draw panel. Its buttons come with the TB draws.</summary>
public sealed class Draw_Tb_Manager : SceneService<Draw_Tb_Manager>
{
    /// <summary>Redraws the buy buttons, their prices and the material held.</summary>
    public void SetUI_TB_Draw() => Report();
}
