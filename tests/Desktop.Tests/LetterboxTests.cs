using System.Numerics;

namespace TankIdle.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // window w, h, window point x, y, expected canvas x, y
    [InlineData(720, 1280, 0, 0, 0, 0)]
    [InlineData(720, 1280, 360, 640, 360, 640)]
    [InlineData(360, 640, 180, 320, 360, 640)]          // half size, same shape
    [InlineData(1440, 2560, 1440, 2560, 720, 1280)]     // double size
    [InlineData(1280, 1280, 280, 0, 0, 0)]              // bars left and right: (1280 - 720) / 2 = 280
    [InlineData(1280, 1280, 1000, 1280, 720, 1280)]
    [InlineData(1280, 1280, 100, 640, -180, 640)]       // on the left bar: outside the canvas
    [InlineData(720, 2000, 360, 360, 360, 0)]           // bars top and bottom: (2000 - 1280) / 2 = 360
    [InlineData(1000, 1000, 500, 500, 360, 640)]        // scale 1000/1280, centred
    public void Window_points_map_to_canvas_points(int ww, int wh, float px, float py, float cx, float cy)
    {
        var box = Letterbox.Fit(ww, wh, 720, 1280);
        var canvas = box.WindowToCanvas(new Vector2(px, py));
        Assert.Equal(cx, canvas.X, 3);
        Assert.Equal(cy, canvas.Y, 3);
    }

    [Fact]
    public void The_canvas_keeps_its_shape_and_fills_one_side()
    {
        var wide = Letterbox.Fit(1920, 1080, 720, 1280);
        Assert.Equal(1080, wide.DrawnHeight, 3);
        Assert.Equal(1080 * 720 / 1280f, wide.DrawnWidth, 3);
        Assert.Equal((1920 - wide.DrawnWidth) / 2, wide.OffsetX, 3);
        Assert.Equal(0, wide.OffsetY, 3);

        var tall = Letterbox.Fit(400, 1280, 720, 1280);
        Assert.Equal(400, tall.DrawnWidth, 3);
        Assert.Equal(0, tall.OffsetX, 3);
    }

    [Fact]
    public void A_zero_sized_window_maps_every_point_outside_the_canvas()
    {
        var box = Letterbox.Fit(0, 0, 720, 1280);
        Assert.False(box.ContainsCanvasPoint(box.WindowToCanvas(Vector2.Zero)));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(720, 1280, true)]
    [InlineData(-0.5f, 10, false)]
    [InlineData(10, 1280.5f, false)]
    public void Canvas_bounds(float x, float y, bool inside) =>
        Assert.Equal(inside, Letterbox.Fit(720, 1280, 720, 1280).ContainsCanvasPoint(new Vector2(x, y)));
}

public class CanvasViewTests
{
    [Theory]
    [InlineData(720, 1280, 0f, 0f, 720f, 1280f, 0, 0, 720, 1280)]      // a window of the canvas's size: the same pixels
    [InlineData(1000, 1280, 0f, 0f, 720f, 1280f, 140, 0, 860, 1280)]   // bars at the sides
    [InlineData(360, 640, 10.5f, 20f, 100.2f, 30f, 5, 10, 51, 15)]     // half size: rounded outwards, never cutting a pixel
    public void A_canvas_rectangle_lands_on_the_window_pixels_it_covers(int ww, int wh, float x0, float y0, float x1, float y1, int ex0, int ey0, int ex1, int ey1)
    {
        var box = Letterbox.Fit(ww, wh, 720, 1280);
        Assert.Equal((ex0, ey0, ex1, ey1), TankIdle.Desktop.Rendering.CanvasView.InWindow(box, x0, y0, x1, y1));
    }
}
