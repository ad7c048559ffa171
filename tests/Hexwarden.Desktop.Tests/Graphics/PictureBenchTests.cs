/*
 * Checks that the bench's panel shows a red glow at its centre while the stage's camera stays the
 * main one, then that the relay's texture follows a resize of the screen and that nine presses of
 * a button leave the render scale at 0.4.
 */
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class PictureBenchTests
{
    [Fact]
    public void The_panel_relays_another_cameras_picture_at_the_screens_size_and_steps_the_resolution()
    {
        using var stage = new Stage();
        stage.Box(new(44, 0, 0), new(1, 60, 60), Stage.Glowing(Color.Red));
        Scenes.Build(() => PictureBench.Add(new(40, 0, 0)));
        GameHost.Current.Input.Press(Key.P);
        var picture = stage.Take().Picture;

        var relay = Scenes.Find<SetRenderTexture>()!;
        var centre = relay.m_RawImage.Rect.ScreenBounds.Center;
        // The bounds count y from the bottom and the picture from the top, hence the flip.
        var shown = picture[(int)centre.X, Stage.Height - (int)centre.Y];
        Assert.True(shown.R - shown.G > 0.3f);
        Assert.Same(stage.Camera, Camera.Main);

        Screen.Resize(200, 100);
        var lower = Scenes.FindNamed("-")!.Require<Button>();
        for (var i = 0; i < 9; i++)
            lower.Submit();
        stage.Run(frames: 1);
        Assert.Equal((200, 100), (relay.RT!.Width, relay.RT.Height));
        Assert.Equal(0.4f, Screen.RenderScale);
    }
}
