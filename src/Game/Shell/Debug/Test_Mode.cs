using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Shell.Debug;

/// <summary>Shows its developer objects exactly in a test build, from before the first frame on.</summary>
public sealed class Test_Mode : Behaviour
{
    public GameObject[] OB_TESTMODE = [];
    public bool Bool_Test_Mode;

    protected override void Start() => SETOB();

    public void SETOB()
    {
        Bool_Test_Mode = Global_GameData.In(World) is { Bool_Test_Build: true };
        foreach (var ob in OB_TESTMODE) ob.SetActive(Bool_Test_Mode);
    }
}
