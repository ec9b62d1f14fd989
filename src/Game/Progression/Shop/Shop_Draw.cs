namespace TankIdle.Game.Progression;

/// <summary>The draw shop. Its screen comes with the draws; a wallet save asks it to redraw.</summary>
public sealed class Shop_Draw : SceneService<Shop_Draw>
{
    /// <summary>Redraws gem and ticket counts and which draws can be afforded.</summary>
    public void SETUI_Shop_Draw() { }
}
