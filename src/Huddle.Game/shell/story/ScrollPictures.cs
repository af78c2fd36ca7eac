/*
 * Shows the story's pictures one after another and plays the music of its own node. ShowHistory
 * starts the routine Show, which brings up a picture, waits, and goes on to the next; only after
 * the last does it turn on the exit button and the clicks that enlarge. CloseHistory hides
 * everything at once, while FadeOut goes on lowering the music.
 */
namespace Huddle.Game;

/// <summary>Plays the picture story, to the music of its node. Once all the pictures are up each can be enlarged.</summary>
public sealed class ScrollPictures : Component
{
    /// <summary>
    /// Set to 1 in the store once the last picture has had its time, so a showing cut short before
    /// that leaves no mark.
    /// </summary>
    public const string ShownKey = "ShowHistoryFirstTime";
    public const string Fade = "Fade";
    private const float EnlargedScale = 1.2f;
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.1f;

    public required Animator[] imageAnimators;
    public required Button[] imageButtons;
    public required Clip clickSfx;
    public required Button exitButton;
    public required Node historyPanel;
    public required float pictureShowTime;

    /// <summary>
    /// Still set after closing, so that the next showing can bring the picture back to its normal
    /// size.
    /// </summary>
    private Node? _activeFullImage;

    private AudioSource Music => Node.Require<AudioSource>();

    public void ShowHistory()
    {
        // The last showing's music may still be fading.
        StopRoutines();
        exitButton.Node.Active = false;
        _activeFullImage?.Scale = Vector2.One;
        // Show adds a handler to each button again. Without this, a second showing would leave two
        // on each, and a click would sound twice.
        foreach (var button in imageButtons)
            button.Clicked.Clear();
        Run(Show());
    }

    protected override void OnCreate() => exitButton.Clicked.Add(this, CloseHistory);

    private IEnumerator<Wait> Show()
    {
        historyPanel.Active = true;
        Music.Volume = 1;
        Music.Play();
        foreach (var animator in imageAnimators)
        {
            animator.Node.Active = true;
            animator.Set(Fade, true);
            yield return Wait.Seconds(pictureShowTime);
        }

        Store.SetInt(ShownKey, 1);
        exitButton.Node.Active = true;
        foreach (var button in imageButtons)
            button.Clicked.Add(this, () => ShowFullImage(button.Node.Parent!));
    }

    private void ShowFullImage(Node picture)
    {
        _activeFullImage?.Scale = Vector2.One;
        Audio.Play(clickSfx);
        picture.Scale = new Vector2(EnlargedScale);
        picture.BringToFront();
        _activeFullImage = picture;
    }

    private void CloseHistory()
    {
        // The routine belongs to this component, and StoryScreen puts it on a node outside the
        // panel, so hiding the panel does not cut the fade short.
        Run(FadeOut());
        historyPanel.Active = false;
        foreach (var animator in imageAnimators)
        {
            animator.Set(Fade, false);
            animator.Node.Active = false;
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        // The volume goes 0.9, 0.8 and so on down to 0, ten steps of a tenth of a second, so the
        // fade lasts about one second.
        for (var step = FadeSteps - 1; step >= 0; step--)
        {
            Music.Volume = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepSeconds);
        }

        Music.Stop();
    }
}
