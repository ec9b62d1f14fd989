/*
 * Builds the advert under one root group in a single call, adds to that root an AdvertOverlay
 * component that holds the advert's kind and countdown label, and returns the component as the
 * caller's handle on it.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Ads.Offline;

namespace TankIdle.Game.Scenes.Ads;

/// <summary>
/// The offline networks' advert: a full-screen cover with a showpiece, its countdown and, on a
/// rewarded advert, a Skip button. It stands in front of everything and catches every tap.
/// </summary>
public static class AdvertOverlayBuilder
{
    private static readonly Color Face = new(18, 22, 36);

    public static AdvertOverlay Build(World world, AdvertKind kind)
    {
        var root = Ui.Group(world, "Advert Overlay");
        Ui.Dim(world, root.Transform);
        Ui.Screen(world, "Face", Face, root.Transform);
        Ui.Sprite(world, "Card", "panel", new Vector2(0, 20), new Vector2(620, 840), root.Transform);
        Ui.Headline(world, "Headline", AdvertTexts.Headline, new Vector2(0, 330), 56, root.Transform);
        Ui.Sprite(world, "Showpiece", "t1", new Vector2(0, 110), new Vector2(300, 300), root.Transform);
        // Rewarded alone gets the rewarded pitch; any other kind falls through to the interstitial
        // text.
        Ui.Text(world, "Pitch", kind == AdvertKind.Rewarded ? AdvertTexts.Rewarded : AdvertTexts.Interstitial,
            new Vector2(0, -110), 30, root.Transform, Color.White, 540);
        // Created empty and kept in a local because the overlay component below needs this label;
        // the other texts get their wording here.
        var countdown = Ui.Text(world, "Countdown", "", new Vector2(0, -200), 40, root.Transform, Ui.AccentText, 540);
        Ui.Text(world, "No Network", AdvertTexts.NoNetwork, new Vector2(0, -540), 22, root.Transform, new Color(190, 196, 214), 600);

        var overlay = root.AddComponent<AdvertOverlay>(o =>
        {
            o.Kind = kind;
            o.Countdown = countdown;
        });
        // Must follow the overlay's creation, because the button's tap handler is bound to that
        // instance's toskip; an interstitial gets no button from this method.
        if (kind == AdvertKind.Rewarded)
            Ui.Button(world, "Skip", AdvertTexts.Skip, new Vector2(0, -290), new Vector2(240, 96), root.Transform,
                overlay.toskip, "button_grey");
        Ui.Place(root, ScreenPlace.Covers);
        return overlay;
    }
}
