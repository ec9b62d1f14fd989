using TankIdle.Engine;
using TankIdle.Game.Services.Coupons;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A look at the coupon pop-up: the options' settings page with the pop-up open on a typed code and a refused code's red message.</summary>
public static class CouponFixtureScene
{
    public const string Name = "Test_Coupon";
    public const string ShownFailure = "expired";
    public const string TypedCode = "WINTER2026";

    public static void Build(World world)
    {
        OptionsFixtureScene.Build(world, page: 1);
        if (Coupon_Quillmark.In(world) is not { } popup) return;
        popup.Open();
        popup.Input_UIINPUT!.Text = TypedCode;
        world.Create("Coupon Fixture").AddComponent<ShowsFailure>();
    }

    /// <summary>Shows the refused code's message once the lobby's messages are up, and leaves.</summary>
    private sealed class ShowsFailure : Behaviour
    {
        protected override void Start()
        {
            Coupon_Quillmark.In(World)?.CouponFailed(ShownFailure);
            Destroy(GameObject);
        }
    }
}
