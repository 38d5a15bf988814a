/*
 * Tests the game's own sound manager and the background music through the listener, which records
 * the names of clips that begin to play and forgets them once taken. Each test first calls Start,
 * which boots, stores a 1 under the key of each switch that is to be off and only then adds the
 * two sound objects to the stage. The alias tells this manager from the framework's AudioManager.
 */
using Tilewright.Game.Templates;
using SoundManager = Tilewright.Game.Kavel.AudioManager;

namespace Tilewright.Tests;

/// <summary>The sound manager, the music, and the switches that govern them.</summary>
public sealed class SoundTests : EngineTest
{
    private readonly Listener listener = new();

    private static SoundManager Manager => SoundManager.Instance;

    private static AudioSource Music => BackgroundMusic.Instance.CurrentAudioSource;

    private void Start(params string[] keysSwitchedOff)
    {
        Boot();
        foreach (var key in keysSwitchedOff)
            Preferences.SetInt(key, 1);
        // The keys must be stored before the objects join the stage, or one that reads them as it
        // starts would find the switch on.
        Stage.Add(SoundObjects.Effects());
        Stage.Add(SoundObjects.Music());
    }

    [IsolatedFact]
    public void Every_shipped_effect_plays_by_name_while_sound_is_on()
    {
        Start();
        // Taken from the folder, so a newly added effect is covered at once; the music has its own
        // player.
        var names = Directory.GetFiles(Path.Combine(Host.ContentFolder, "audio"))
            .Select(file => Path.GetFileNameWithoutExtension(file)).Except(["Music"]).ToList();

        names.ForEach(name => Manager.PlaySound(name));
        Manager.PlaySound("NoSuchSound");
        Assert.Equal(names, listener.Take());

        Manager.ToggleSoundStatus(false);
        Manager.PlayButtonClickSound();
        Manager.PlayRestartSound("Good", 1.5f);
        Assert.Empty(listener.Take());
    }

    [IsolatedTheory]
    [InlineData("", true, true, true)]
    [InlineData("isSoundEnabled", false, true, true)]
    [InlineData("isMusicEnabled", true, false, true)]
    [InlineData("isShockEnabled", true, true, false)]
    public void A_switch_is_on_unless_its_key_holds_one(string key, bool sound, bool music, bool shake)
    {
        Start(key);

        Assert.Equal((sound, music, shake), (Manager.isSoundEnabled, Manager.isMusicEnabled, Manager.isShockEnabled));
    }

    [IsolatedFact]
    public void Music_begins_after_loading_and_the_switch_pauses_it_without_a_restart()
    {
        Start();
        Assert.False(Music.IsPlaying);

        EventDispatcher.Dispatch(EventName.LoadingFinish);
        Manager.ToggleMusicStatus(false);
        Assert.False(Music.IsPlaying);
        Manager.ToggleMusicStatus(true);

        Assert.True(Music.IsPlaying);
        // A single entry shows that the switch resumed the track, since a fresh start would be
        // recorded again.
        Assert.Equal(["Music"], listener.Take());
    }

    [IsolatedFact]
    public void Music_that_was_off_at_the_start_loops_once_it_is_switched_on()
    {
        Start("isMusicEnabled");
        EventDispatcher.Dispatch(EventName.LoadingFinish);
        Assert.Empty(listener.Take());

        Manager.ToggleMusicStatus(true);
        // One second past the end of the clip, only a looping source still plays.
        Host.StepSeconds(Music.Clip!.Length + 1);

        Assert.True(Music.IsPlaying);
    }

    [IsolatedFact]
    public void The_sound_button_switches_the_effects_over_and_shows_how_they_stand()
    {
        Start();
        var (on, off, image) = (Resources.Require<Sprite>("red"), Resources.Require<Sprite>("blue"), new Image());
        var button = new Button();
        Stage.Add(Node("Input").With(new EventSystem(), out var events)
            .With(new InputManager { eventSystem = events }));
        Stage.Add(Node("Canvas").With(new Canvas(), new Raycaster()).Holding(Node("Sound").Sized(200, 200).With(
            Graphic.HitArea(), button,
            new SoundButton { btnSound = button, btnSoundImage = image, soundOnSprite = on, soundOffSprite = off })));

        foreach (var isOn in (bool[])[false, true])
        {
            // A press shuts the input gate for a quarter of a second, so without this wait the
            // second click would be refused.
            Host.StepSeconds(0.3);
            Host.Click(button.Object);
            Assert.Equal((isOn, isOn ? on : off), (Manager.isSoundEnabled, image.Sprite));
        }
    }
}
