/*
 * Draws one sprite per call into its screen box, choosing the path by what the sprite carries.
 * Picture bytes are tried first, and the named atlas art stands in when they give no texture. A
 * partial radial fill goes to RadialFill and sliced art at full fill to a nine-patch; the rest
 * becomes one textured rectangle, cropped and mirrored through its source. Each texture is
 * reported to the switch counter before it is drawn.
 */
using System.Numerics;
using Raylib_cs;
using TankIdle.Desktop.Art;
using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>Draws a sprite: tinted, rotated about its pivot, flipped, nine-patched or partly filled; a picture from image bytes fitted into its box.</summary>
public sealed class SpriteDrawer(SpriteAtlas atlas, TextureSwitches switches, PictureTextures pictures)
{
    /// <summary>Draws a sprite into its screen box (<see cref="Widget.ScreenRectIn"/>), which the caller has found.</summary>
    public void Draw(Sprite sprite, ScreenRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // Clamp passes NaN through and NaN <= 0 is false, so NaN is turned into 0 here to draw
        // nothing.
        float fill = float.IsNaN(sprite.FillAmount) ? 0 : Math.Clamp(sprite.FillAmount, 0, 1);
        if (fill <= 0) return;
        if (sprite.Picture is { } picture && DrawPicture(sprite, picture, rect)) return;
        var art = atlas.Get(sprite.SpriteName, rect.Width, rect.Height);
        var tint = Paint.Of(sprite.Color, sprite.DrawAlpha);
        if (tint.A == 0) return;
        float rotation = -sprite.Transform.Rotation;
        var scale = sprite.Transform.LossyScale;
        var tex = art.Texture;
        switches.Use(tex.Id);
        // The pivot's Y counts from the bottom, the origin's from the top: height 100 and pivot
        // 0.25 give 75.
        var origin = new Vector2(rect.Width * sprite.Pivot.X, rect.Height * (1 - sprite.Pivot.Y));

        if (fill < 1 && sprite.Fill == FillDirection.Radial)
        {
            RadialFill.Draw(tex, art.Source, rect, origin, rotation, fill, tint);
            return;
        }

        var src = art.Source;
        // Raylib places the origin point at the rectangle's position, so adding it here leaves the
        // unrotated box at rect.
        var dest = new Rectangle(rect.X + origin.X, rect.Y + origin.Y, rect.Width, rect.Height);
        if (fill < 1 && sprite.Fill == FillDirection.Horizontal)
        {
            // Source and target shrink together, so the art is cropped and not squeezed.
            src.Width *= fill;
            dest.Width *= fill;
        }
        else if (fill < 1 && sprite.Fill == FillDirection.Vertical)
        {
            float cut = 1 - fill;
            src.Y += src.Height * cut;
            src.Height *= fill;
            dest.Height *= fill;
            // Keeps the bottom edge in place: at height 100, pivot 0.5 and fill 0.25, the origin
            // goes from 50 to -25 and the strip starts 75 down.
            origin.Y -= rect.Height * cut;
        }

        if (art.Slice > 0 && fill >= 1)
        {
            if (rotation == 0)
            {
                NinePatch.Draw(tex, art.Source, art.Slice, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), tint);
                return;
            }
            var patch = new NPatchInfo
            {
                Source = src,
                Left = art.Slice, Top = art.Slice, Right = art.Slice, Bottom = art.Slice,
                Layout = NPatchLayout.NinePatch,
            };
            Raylib.DrawTextureNPatch(tex, patch, dest, origin, rotation, tint);
            return;
        }
        // A flip and a negative scale cancel out; raylib mirrors on a negative source size.
        if (sprite.FlipX != (scale.X < 0)) src.Width = -src.Width;
        if (scale.Y < 0) src.Height = -src.Height;
        Raylib.DrawTexturePro(tex, src, dest, origin, rotation, tint);
    }

    /// <summary>Draws a picture from image bytes as large as fits in the box, its aspect kept; false when it cannot be decoded.</summary>
    private bool DrawPicture(Sprite sprite, SpritePicture picture, ScreenRect rect)
    {
        if (pictures.Find(picture, sprite.Log) is not { } texture) return false;
        var tint = Paint.Of(sprite.Color, sprite.DrawAlpha);
        // True although nothing is drawn, or the caller would go on to the atlas art.
        if (tint.A == 0) return true;
        var fitted = PictureFit.Inside(rect, texture.Width, texture.Height);
        switches.Use(texture.Id);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(fitted.X, fitted.Y, fitted.Width, fitted.Height), Vector2.Zero, 0, tint);
        return true;
    }
}
