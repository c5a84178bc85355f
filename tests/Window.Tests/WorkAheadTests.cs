using Dulcivor.Desktop;

namespace Dulcivor.Window.Tests;

/// <summary>
/// The pictures of each scene that the current one foresees are made while it plays, so that the first frame of that
/// scene makes none, whether they have been uploaded by then or not; and made again when the window is resized. Played
/// by touch in the real window.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class WorkAheadTests
{
    [Fact]
    public void A_foreseen_scene_makes_no_picture_at_its_first_frame_after_a_next_button_a_resize_or_a_popup()
    {
        Driver.ForgetGameManager();
        var game = new Driver();
        using var windowed = new WindowedGame(game, 270, 480);
        game.Pointer = TouchPlayTests.TouchScreen(windowed);
        var textures = windowed.Window.Textures;
        var madeAtFirstFrames = new List<string>();
        string shown = game.Scene;
        bool waiting = false, drawing = true;
        game.Stepped += () =>
        {
            if (!drawing) return;
            int before = textures.RasterisedWhileDrawing;
            windowed.Window.Draw();
            // Played as fast as frames are drawn, but waiting at the display's rate, so that a frame's time is real time.
            if (waiting) windowed.Window.Present();
            if (game.Scene != shown) madeAtFirstFrames.Add($"{game.Scene} {textures.RasterisedWhileDrawing - before}");
            shown = game.Scene;
        };
        // The pictures are made in the background, slowly on a busy machine.
        void MadeAhead()
        {
            waiting = true;
            game.Until(() => !textures.MakingAhead, limit: 120, what: "the pictures made ahead");
            waiting = false;
        }

        game.Load("PVN_L1_scene1"); // Not foreseen: its pictures are made at once.
        madeAtFirstFrames.Clear();
        MadeAhead();
        Level1Player.Play(game, 1);
        MadeAhead();
        game.Tap("Next_button");
        game.Until(() => game.Scene == "PVN_L1_scene2");

        Level1Player.Play(game, 2);
        windowed.Resize(450, 800); // Larger than the pictures can be stretched to.
        game.Step();
        MadeAhead();
        game.Tap("Next_button");
        game.Until(() => game.Scene == "PVN_L1_scene3");

        // A player who leaves at once finds the pictures made but not yet uploaded, which no frame does while none is drawn.
        game.Tap("exit-button");
        drawing = false;
        Assert.True(SpinWait.SpinUntil(() => !textures.RasterisingAhead, TimeSpan.FromMinutes(2)), "the pictures were not made ahead in 2 minutes");
        Assert.True(textures.MakingAhead);
        game.Wait(0.6);
        game.Tap("pop-up-button");
        drawing = true;
        game.Step();

        Assert.Equal(["PVN_L1_scene2 0", "PVN_L1_scene3 0", "PVN_Level_selection 0"], madeAtFirstFrames);
    }
}
