/*
 * Runs the level menu: the kits slide in, a choice starts a level, and a button toggles the music.
 * The level buttons go through Choose, which starts particles and a routine that stores the
 * identifier in GameManager.Instance and then loads the loading scene. PVN_Loading reads that
 * identifier to find its destination.
 */
namespace Dulcivor.Game.Shell;

public sealed class Level_Selection : GameScript
{
    protected override void OnStart()
    {
        Run(SlideIn());
        // The music outlives this scene, so the button must open showing the state it was left in.
        if (World.Objects.TryFind("Bg_sound")?.TryGet<SoundSource>() is { } music) ShowSoundButton(music.IsPlaying);
    }

    public void Level_1() => Choose("Bubbles1", "Dulcivor1");
    public void Level_2() => Choose("Bubbles1", "Dulcivor2");
    public void Level_3() => Choose("Bubbles", "Dulcivor3");

    public void Home()
    {
        RequestAdvert();
        Load("PVN_MainMenu");
    }

    public void sound_btn()
    {
        var music = Find("Bg_sound").Get<SoundSource>();
        if (music.IsPlaying) music.Stop();
        else music.Play();
        // Reads IsPlaying again, since the toggle has just changed it.
        ShowSoundButton(music.IsPlaying);
    }

    Routine SlideIn()
    {
        Move("kit-1", 1.57, -1.1, 0.5, Ease.OutBounce);
        yield return Wait(0.8);
        Move("kit-2", -1.94, 0.28, 0.5, Ease.OutBounce);
        yield return Wait(0.8);
        Move("kit-3", 1.52, 2.19, 0.5, Ease.OutBounce);
    }

    void Choose(string bubbles, string level)
    {
        Particles(bubbles);
        Run(wait(level));
    }

    Routine wait(string level)
    {
        // Stored before the load, because PVN_Loading works out its destination from it:
        // "Dulcivor2" leads to PVN_L2_scene1.
        GameManager.Instance.Level_name = level;
        Expect("PVN_Loading");
        if (PVN_Loading.SceneOf(level) is { } first) Expect(first);
        yield return Wait(0.8);
        Load("PVN_Loading");
    }

    void ShowSoundButton(bool musicOn)
    {
        SpriteOf("sound").Enabled = musicOn;
        SpriteOf("sound-off").Enabled = !musicOn;
    }
}
