/*
 * Builds the store's purchase dialog from a world template. Register only stores the Build method
 * under OfflineStore.DialogTemplate, so it must run in a world before that template is asked for;
 * StoreObjects.Create does this while setting up the store. Build makes the widgets, hands them to
 * a StoreConfirmation on the dialog's root and places the dialog among the pop-ups. Title, grant
 * and price start empty and the buttons carry no handler here.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Store;

namespace TankIdle.Game.Scenes.Store;

/// <summary>The offline store's confirmation dialog: a pop-up over a dim with the product, its grant, its price, the test notice, Buy and Cancel.</summary>
public static class StoreDialog
{
    public const float Width = 600, Height = 560;
    public const string BuyCaption = "Buy", CancelCaption = "Cancel";

    public static void Register(World world) => world.Templates.Register(OfflineStore.DialogTemplate, Build);

    private static GameObject Build(World world, Transform? parent)
    {
        var dialog = Ui.Group(world, OfflineStore.DialogTemplate, parent);
        Ui.Dim(world, dialog.Transform);
        var frame = Ui.Sprite(world, "Frame", "panel", Vector2.Zero, new Vector2(Width, Height), dialog.Transform);
        // Stops a tap on the panel itself, between or beside the buttons, from reaching what lies
        // underneath.
        frame.BlocksPointer = true;
        Ui.Sprite(world, "Store Icon", "shop_store", new Vector2(0, 190), new Vector2(110, 110), dialog.Transform);
        var title = Ui.Text(world, "Title", "", new Vector2(0, 100), 40, dialog.Transform, Ui.AccentText, Width - 60);
        // The box is made two lines high for a grant too long for one line.
        var grant = Ui.Text(world, "Grant", "", new Vector2(0, 20), 28, dialog.Transform, Color.White, Width - 80, Ui.LineBoxHeight(28, 2));
        var price = Ui.Text(world, "Price", "", new Vector2(0, -60), 44, dialog.Transform, Color.White, Width - 80);
        var notice = Ui.Text(world, "Notice", StoreConfirmation.TestNotice, new Vector2(0, -125), 24, dialog.Transform, new Color(255, 170, 120), Width - 60);
        // At 220 wide and 130 either side of the centre, the buttons leave 40 between them and 60
        // to each edge of the 600 wide frame.
        var buy = Ui.Button(world, "Btn_Buy", BuyCaption, new Vector2(-130, -205), new Vector2(220, 96), dialog.Transform);
        var cancel = Ui.Button(world, "Btn_Cancel", CancelCaption, new Vector2(130, -205), new Vector2(220, 96), dialog.Transform, sprite: "button_grey");
        dialog.AddComponent<StoreConfirmation>(c =>
        {
            c.Label_Title = title;
            c.Label_Grant = grant;
            c.Label_Price = price;
            c.Label_Notice = notice;
            c.Btn_Buy = buy;
            c.Btn_Cancel = cancel;
        });
        return Ui.Place(dialog, ScreenPlace.Popups);
    }
}
