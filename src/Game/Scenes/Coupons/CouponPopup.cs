using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Coupons;

namespace TankIdle.Game.Scenes.Coupons;

/// <summary>
/// The coupon button and the coupon pop-up it opens: a text input, Redeem and Close on a solid
/// face over a dim. The pop-up and the <see cref="CouponManager"/> that sends its codes are made
/// once per scene, with the first button.
/// </summary>
public static class CouponPopup
{
    public static readonly Vector2 FaceSize = new(640, 420);
    private const float FaceY = -120;

    /// <summary>The button that opens the pop-up, <paramref name="size"/> at <paramref name="at"/> in <paramref name="parent"/>: the coupon mark and its caption.</summary>
    public static Button BuildOpener(World world, Transform parent, Vector2 at, Vector2 size)
    {
        var popup = Build(world);
        var button = Ui.Button(world, "Btn_Coupon", "", at, size, parent, popup.Open, "button_grey");
        Ui.Sprite(world, "Btn_Coupon Icon", "Icon_Coupon", new Vector2(-size.X / 2 + 22, 2), new Vector2(34, 34), button.Transform);
        Ui.Caption(Ui.Text(world, "Btn_Coupon Caption", CouponTexts.Open, new Vector2(18, 2), 19, button.Transform, Color.White, size.X - 48), size);
        return button;
    }

    /// <summary>The scene's coupon pop-up, made (hidden) when it has none, with its manager.</summary>
    public static Coupon_Quillmark Build(World world)
    {
        if (CouponManager.In(world) is null) world.Create(nameof(CouponManager)).AddComponent<CouponManager>();
        if (Coupon_Quillmark.In(world) is { } built) return built;

        var holder = world.Create(nameof(Coupon_Quillmark));
        var popup = holder.AddComponent<Coupon_Quillmark>();
        var face = world.Create("Coupon Popup", holder.Transform);
        // Below the band where system messages show, so a refused code's message leaves the title readable.
        face.Transform.LocalPosition = new Vector2(0, FaceY);
        Ui.Dim(world, face.Transform, "Coupon Dim");
        Ui.Sprite(world, "Coupon Back", "panel", Vector2.Zero, FaceSize, face.Transform);
        Ui.Text(world, "Coupon Title", CouponTexts.Title, new Vector2(0, 150), 40, face.Transform, Ui.AccentText, 560);
        Ui.Text(world, "Coupon Prompt", CouponTexts.Prompt, new Vector2(0, 80), 26, face.Transform, Color.White, 560);

        var inputObject = world.Create("Input_UIINPUT", face.Transform);
        inputObject.Transform.LocalPosition = new Vector2(0, 0);
        var input = inputObject.AddComponent<InputField>(f =>
        {
            f.Size = new Vector2(540, 72);
            f.Placeholder = CouponTexts.Placeholder;
            f.FontSize = 30;
            f.MaxLength = 40;
        });
        input.Submitted += _ => popup.toinput_coupon();

        Ui.Button(world, "toinput_coupon", CouponTexts.Redeem, new Vector2(-140, -120), new Vector2(250, 80), face.Transform, popup.toinput_coupon);
        Ui.Button(world, "Coupon Close", CouponTexts.Close, new Vector2(140, -120), new Vector2(250, 80), face.Transform, popup.Close, "button_grey");

        popup.Input_UIINPUT = input;
        popup.Face = face;
        Ui.Place(holder, ScreenPlace.Popups);
        face.SetActive(false);
        return popup;
    }
}
