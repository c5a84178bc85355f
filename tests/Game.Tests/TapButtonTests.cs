/*
 * Drives one TapButton with a simulated finger and checks the messages it sends, the sounds it
 * plays and the timing of both. The button calls methods on the "target" object by name, and Inbox
 * there writes each call down in order. The constructor builds the same three objects for each
 * test case, since xUnit makes a new instance of the class per case, so no press carries over from
 * one case to the next.
 */
namespace Dulcivor.Game.Tests;

public sealed class Inbox : Component
{
    public readonly List<string> Messages = [];

    /// <summary>
    /// The button reaches these methods through the names in its ActionDown and ActionUp strings,
    /// so a rename here must be made there too.
    /// </summary>
    public void Down() => Messages.Add("down");
    public void Up() => Messages.Add("up");
    public void UpWith(int item) => Messages.Add($"up {item}");
}

public class TapButtonTests : GameTest
{
    static readonly Vector2 On = Vector2.Zero, Off = new(2, 2);

    readonly TapButton button;
    readonly Inbox inbox;

    /// <summary>
    /// The cover has a collider in front of the button and starts inactive; the "cover" act finds
    /// it by its tag and switches it on.
    /// </summary>
    public TapButtonTests()
    {
        Game.LoadObjects("""
            { "name": "target", "components": [{ "type": "Inbox" }] },
            { "name": "button", "picture": "ui/square", "scale": 2, "components": [{ "type": "TapButton", "targetObject": "target",
              "ActionDown": "Down", "ActionUp": "Up", "buttonDownSound": "click", "buttonUpSound": "put-down", "buttonPressedSound": "pop" }] },
            { "name": "cover", "position": [0, 0, -1], "collider": {}, "active": false, "tag": "cover" }
            """);
        (button, inbox) = (Game["button"].Get<TapButton>(), Game["target"].Get<Inbox>());
    }

    /// <summary>Each word is one act, followed by 0.1 s.</summary>
    [Theory]
    [InlineData("on lift", "down up", "click pop")]
    [InlineData("off lift", "", "")]
    [InlineData("off on lift", "", "")]
    [InlineData("on off lift on", "down down", "click put-down click")]
    [InlineData("on off on lift", "down up", "click put-down click pop")]
    [InlineData("on lift on lift", "down up", "click pop")]
    [InlineData("on lift wait wait wait on", "down up down", "click pop click")]
    [InlineData("cover on lift", "", "")]
    [InlineData("on cover lift", "down up", "click pop")]
    [InlineData("disable on lift", "", "")]
    [InlineData("on disable lift", "down up", "click pop")]
    [InlineData("on deactivate lift activate on", "down down", "click click")]
    public void Presses(string acts, string messages, string sounds)
    {
        // In "on off lift on", sliding off plays put-down but sends no "up", the lift then does
        // nothing, and the last press counts anew: "down down". In "on lift on lift" the second
        // press comes 0.1 s after the lift, while the button still rests, and is lost; three waits
        // make that 0.4 s, and it counts.
        foreach (string act in acts.Split(' '))
        {
            // "wait" matches no case, so it only lets the 0.1 s below go by.
            switch (act)
            {
                case "on" or "off": Game.Press(act == "on" ? On : Off); break;
                case "lift": Game.Release(); break;
                case "cover": Game.World.Objects.All.Single(o => o.Tag == "cover").Active = true; break;
                case "disable": button.Enabled = false; break;
                case "activate" or "deactivate": button.Owner.Active = act == "activate"; break;
            }
            Game.Wait(0.1);
        }
        Assert.Equal((messages, sounds), (string.Join(' ', inbox.Messages), string.Join(' ', Sounds)));
    }

    [Fact]
    public void Messages_follow_the_pulse_which_ignores_the_time_scale()
    {
        Game.World.Clock.TimeScale = 0;
        Game.Press(On);
        // The message comes once the pulse has reached its full size, 2 x 1.1 = 2.2, though the
        // game's clock stands still.
        Assert.Equal(0.05, Game.Until(() => inbox.Messages.Count == 1), 0.001);
        Near.Equal(2.2, 2.2, button.Owner.LocalScale);
        Game.Release();
        Assert.Equal(0.05, Game.Until(() => inbox.Messages.Count == 2), 0.001);
        Near.Equal(2, 2, button.Owner.LocalScale);
    }

    [Fact]
    public void Without_a_pulse_everything_happens_in_the_frame_of_the_input()
    {
        (button.targetScale, button.itemNumber, button.ActionUp) = (1, 3, "UpWith");
        button.ButtonDownEvent += _ => inbox.Messages.Add("Down");
        button.ButtonAutoFireEvent += _ => inbox.Messages.Add("Fire");
        button.ButtonUpEvent += _ => inbox.Messages.Add("Up");
        button.ButtonPressedEvent += _ => inbox.Messages.Add("Pressed");
        Game.Press(On);
        Game.Step();
        Game.Release();
        // Each message comes before its event, and Pressed comes last; itemNumber 3 reaches UpWith
        // as its argument.
        Assert.Equal(["down", "Down", "Fire", "Fire", "up 3", "Up", "Pressed"], inbox.Messages);
    }

    [Theory]
    [InlineData(true, "down up")]
    [InlineData(false, "")]
    public void A_second_finger_counts_only_while_multi_touch_is_on(bool multiTouch, string messages)
    {
        Game.World.Input.MultiTouch = multiTouch;
        for (int frame = 0; frame < 20; frame++)
        {
            // The touch begins at frame 0, is held through frame 9 and ends at frame 10; the
            // frames left over give the release time to send its message.
            if (frame <= 10)
                Game.World.Input.Feed(new Touch(4, frame == 0 ? TouchPhase.Began : frame < 10 ? TouchPhase.Held : TouchPhase.Ended, Game.World.MainCamera.WorldToScreen(On)));
            Game.Step();
        }
        Assert.Equal(messages, string.Join(' ', inbox.Messages));
    }
}
