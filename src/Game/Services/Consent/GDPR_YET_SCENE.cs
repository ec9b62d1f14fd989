using TankIdle.Engine;

namespace TankIdle.Game.Services;

/// <summary>A scene button that goes to <see cref="NextScne_Agreed"/> once consent is stored, else to <see cref="NextScne"/>.</summary>
public sealed class GDPR_YET_SCENE : Behaviour
{
    public static GDPR_YET_SCENE? instance;

    public string NextScne = "";
    public string NextScne_Agreed = "";

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void toscene_go() =>
        World.Scenes.Load(World.Settings.GetInt("GDPR_COUNTY_AGREE") != 0 ? NextScne_Agreed : NextScne);
}
