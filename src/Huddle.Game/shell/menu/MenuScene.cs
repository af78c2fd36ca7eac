namespace Huddle.Game;

/// <summary>
/// Scene 0. It makes the menu's controllers and layers and has each screen lay itself out on them.
/// From back to front: the backdrop, one page, the screens that cover it, the coin balance, the panels, and the effects.
/// </summary>
internal sealed class MenuScene
{
    /// <summary>The height of the row that holds the back button, a page's title and the coins.</summary>
    public const float TopRow = 306;

    private const int CoinsForAd = 15;
    private const float FullMusicVolume = 0.8f;

    private readonly Node _pages, _covers;

    private MenuScene(Node canvas)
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
            .Add(new StartUi { rewardCount = CoinsForAd, coinAdSfx = UiSounds.Coins, links = LinkSettings.Published });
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

    public static void Build()
    {
        var menu = new MenuScene(Scenes.Canvas);
        menu.Title = TitleScreen.Build(menu, SettingsPanel.Build(menu));
        menu.PlayerCount = PlayerCountScreen.Build(menu);
        SetupScreens.Build(menu);
        GridScreen.Build(menu);
        LevelPanels.Build(menu);
        ChampionshipScreen.Build(menu);
        TitleScreen.AddRewards(menu);
        SmallPanels.BuildAge(menu);
        SmallPanels.BuildExit(menu);
        StoryScreen.Build(menu);
    }

    /// <summary>Puts a title and a back button along the top of a screen.</summary>
    public static Label Header(Node screen, string title, Action back)
    {
        screen.IconButton("Back", MenuArt.Back, new Vector2(-572, TopRow + 2), 66, back);
        return screen.Title(title, new Vector2(0, TopRow), 50, 660);
    }

    /// <summary>A view that scrolls, with its bar, filling a page below the header.</summary>
    public static ScrollView ScrollingArea(Node page, string name)
    {
        const float BarWidth = 10, Track = 560;
        var size = new Vector2(1180, 612);
        var view = page.Child(name, new Vector2(0, (size.Y - Screen.Height) / 2), size);
        var scroll = view.Add(new ScrollView(view.Child("Content")));
        page.Child("Scroll bar", new Vector2(612, view.LocalPosition.Y)).Add(new Sketch(painter =>
        {
            if (scroll.MaxOffset <= 0)
                return;
            var length = MathF.Max(4 * BarWidth, Track * size.Y / scroll.Content.Size.Y);
            var y = (Track - length) * (0.5f - scroll.Offset / scroll.MaxOffset);
            painter.Box(Vector2.Zero, new Vector2(BarWidth, Track), Palette.Ink.Faded(0.35f), BarWidth);
            painter.Box(new Vector2(0, y), new Vector2(BarWidth, length), Palette.Cream, BarWidth);
        }));
        return scroll;
    }

    /// <summary>A red dot on a button's corner, for a label that says what waits behind it.</summary>
    public static Label Badge(Node button, string name)
    {
        var dot = button.Plate(name, button.Size / 2 - new Vector2(4), new Vector2(38), Palette.Of(PlayerColor.Red), 19);
        dot.Add(new Animator().OnShow(Motion.Loop(1).Scale(dot, 1, 1.15f, 1)));
        return dot.Title("", Vector2.Zero, 23, 30);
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

    /// <summary>A cross on a card's top right corner.</summary>
    public static Button CloseButton(Node card, Action close) =>
        card.IconButton("Close", Icons.Close, card.Size / 2 - new Vector2(22, 18), 68, close);
}
