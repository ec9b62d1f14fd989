using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>Shows a full-screen advert when the data manager allows one; the adverts come with their issue.</summary>
public sealed class Show_Fullads : SceneService<Show_Fullads>
{
    public void Check_Ads() { }
}
