using Daily_Rewards;

namespace Huddle.Game;

/// <summary>
/// Scene 0. It makes the menu's controllers and layers and has each screen lay itself out on them.
/// From back to front: the backdrop, one page, the screens that cover it, the coin balance, the panels, and the effects.
/// </summary>
public sealed class MenuScene
{
    private const int CoinsForAd = 15;
    private const float FullMusicVolume = 0.8f;

    private readonly Node _pages, _covers;

    private MenuScene(Node canvas, LinkSettings links)
    {
        var camera = Scenes.World.Child("Camera");
        camera.Add(new Camera(MatchPlan.UsualView.Y / 2));
        camera.Add(new CameraConstantWidth { DefaultResolution = Screen.Size });
        Series = Scenes.World.Child("Championship").Add(new Championship());
        canvas.Add(new LanguageChanger());
        canvas.Add(new SceneLoader());

        var music = canvas.Child("Music");
        Music = music.Add(new AudioSource { Clip = MenuMusic.Theme, Loop = true, PlayOnEnable = true });
        Volumes = music.Add(new AudioManager { maxMusicVolume = FullMusicVolume });
        Start = canvas.Child("Menu")
            .Add(new StartUi { rewardCount = CoinsForAd, coinAdSfx = UiSounds.Coins, links = links });
        Selector = canvas.Child("Set-up").Add(new Selector { playerSettings = PlayerSlots.Settings });

        MenuBackdrop.Build(canvas);
        _pages = canvas.Child("Pages");
        _covers = canvas.Child("Covers");
        Shop = ShopScreen.Build(this);
        var coins = canvas.Child("Balance");
        Panels = canvas.Child("Panels");
        CoinBar.Build(Start, coins, Effects = canvas.Child("Effects"));
    }

    public StartUi Start { get; }
    public Selector Selector { get; }
    public Championship Series { get; }
    public AudioSource Music { get; }
    public AudioManager Volumes { get; }
    public Node Shop { get; }

    /// <summary>The layer above the pages and the coins.</summary>
    public Node Panels { get; }

    /// <summary>The topmost layer. Nothing on it takes taps.</summary>
    public Node Effects { get; }

    public Node Title { get; private set; } = null!;
    public Node PlayerCount { get; private set; } = null!;

    /// <param name="links">The addresses that the menu offers; a test may stand in others for those of this build.</param>
    public static void Build(LinkSettings? links = null)
    {
        var menu = new MenuScene(Scenes.Canvas, links ?? LinkSettings.Published);
        menu.PlayerCount = PlayerCountScreen.Build(menu);
        SetupScreens.Build(menu);
        GridScreen.Build(menu);
        LevelPanels.Build(menu);

        // These two come after the grid: the championship and the title's history screen look through its cells.
        ChampionshipScreen.Build(menu);
        menu.Title = TitleScreen.Build(menu);
        DailyRewardPanel.Build(menu);
        SmallPanels.BuildAge(menu);
        SmallPanels.BuildExit(menu);
        StoryScreen.Build(menu);
    }

    /// <summary>A screen that lies over the page that is up, which is still there when the screen goes.</summary>
    public Node Cover(string name)
    {
        var screen = _covers.Child(name, size: Screen.Size);
        screen.Active = false;
        screen.Add(new Sprite(MenuBackdrop.Painting));
        screen.Add(new PointerTarget());
        screen.Add(new Animator());
        Start.allPanels.Add(screen);
        return screen;
    }

    /// <summary>A screen that fades in and takes the place of the one before it.</summary>
    public Node Page(string name, bool isFirst = false)
    {
        var page = _pages.Child(name, size: Screen.Size);
        page.Active = isFirst;
        page.Add(new MenuPage());
        page.Add(new Animator().OnShow(Motion.Once(0.2f).Eased(Ease.Out).Fade(page, 0, 1)));
        if (!isFirst)
            Start.allPanels.Add(page);
        return page;
    }

    /// <summary>A card with a heading over whichever page is up. The back key leaves it alone.</summary>
    public Node Panel(string name, string heading, Vector2 size, out Node card)
    {
        var panel = Panels.Modal(name, size, out card);
        card.Heading(heading, Palette.Violet);
        Start.allPanels.Add(panel);
        return panel;
    }
}
