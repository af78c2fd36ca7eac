using HuddleGame.GUI;

namespace Huddle.Game;

/// <summary>
/// Builds what every game scene has: the camera, the four controls, the <see cref="GameManager"/>, the heads-up display
/// and the championship board. A game then adds its own world, and takes its clock and counters from here.
/// </summary>
public sealed class MatchScene
{
    private const float BarY = 322;
    private const float BarHeight = 56;

    /// <summary>How far the top bar fades while a hazard passes behind it.</summary>
    private const float BarFaded = 0.4f;

    /// <summary>The lowest that the top bar's pieces, the clock, the pause button and the score plates, reach.</summary>
    public const float BarFoot = BarY - BarHeight / 2;

    private readonly Node _topBar;

    public MatchScene(MatchPlan plan)
    {
        Camera = Scenes.World.Child("Camera").Add(new Camera(plan.ViewSize));
        Hud = Scenes.Canvas.Child("Hud");
        var controls = Enumerable.Range(0, PlayerSlots.Count).Select(slot => plan.Control(Hud, slot)).ToArray();
        _topBar = Hud.Child("Top bar", new Vector2(0, BarY));
        var ui = HudPanels.Build(plan, _topBar);

        // The clock, the pause button and the plates are no player's, and simply fade.
        TopBarClears = _topBar.Add(new SeeThrough(clearness => _topBar.Alpha = float.Lerp(1, BarFaded, clearness)));

        var node = Scenes.World.Child("GameManager");
        node.Add(new AudioSource());
        Manager = node.Add(new GameManager
        {
            championshipPanel = ui.championshipPanel,
            playerSetting = PlayerSlots.Settings,
            victorySfx = MatchSounds.Victory,
            loseSfx = MatchSounds.Loss,
            startSfx = MatchSounds.Start,
            startDelay = plan.StartDelay,
            inputs = controls,
            spawnPos = plan.Spawns,
            prefabs = plan.Players,
            startsByControl = plan.StartsByControl,
            setRandomCharacter = plan.RandomCharacters,
        });
    }

    /// <summary>For what a scene lays out differently for one player, before there is a manager to ask.</summary>
    public static bool IsAlone => PlayerSlots.InPlay == 1;

    public Camera Camera { get; }
    public GameManager Manager { get; }

    /// <summary>Where a game's own widgets go: above the world and below every panel.</summary>
    public Node Hud { get; }

    /// <summary>Fades the top bar while a hazard passes behind it.</summary>
    public SeeThrough TopBarClears { get; }

    /// <summary>Hangs a picture behind everything, filling the view wherever the camera goes.</summary>
    public void AddBackdrop(Picture picture)
    {
        var node = Camera.Node.Child("Backdrop");
        node.Order = Orders.Backdrop;
        node.Add(new Sprite(picture, Camera.ViewSize.X));
    }

    /// <summary>A countdown in the top bar. It runs from the moment its node is active.</summary>
    public Timer AddTimer()
    {
        var label = AddCounter(null, 164);
        return label.Node.Parent!.Add(new Timer { timeText = label });
    }

    /// <summary>A label on a dark plate in the top bar, for a count or a goal. Its plate shows while it has a text.</summary>
    public Label AddCounter(Picture? icon, float width = 170)
    {
        var plate = _topBar.Plate("Counter", default, new Vector2(width, BarHeight), Palette.Night, radius: 26);
        var inset = icon == null ? 0 : 44;
        if (icon != null)
            plate.Image(icon, new Vector2(34 - width / 2, 0), 44);
        var label = plate.Title("", new Vector2(inset / 2f, 0), 36, width - 28 - inset);
        plate.Add(new ShowsWithText(label));
        plate.SetSiblingIndex(0);
        ArrangeTopBar();
        return label;
    }

    /// <summary>
    /// A counter of the lone player's own count, after an icon that shows their figure in their own colour: an icon that
    /// drew it in some other player's colour would read as that player's count.
    /// </summary>
    public Label AddOwnCounter(Func<Color, Picture> icon, float width = 170) =>
        AddCounter(icon(Palette.Of(PlayerSlots.Settings[0].playerColor)), width);

    /// <summary>A place in the margin beside a slot's control; each further row lies nearer the middle of that side.</summary>
    public Node AddBesideControl(int slot, string name, Vector2 size, float row = 0)
    {
        var control = Manager.inputs[slot].Node;
        var inwards = -PlayerSlots.Corner(slot).Y;
        return Hud.Child(name, control.Position + new Vector2(0, inwards * (control.Size.Y / 2 + 10 + size.Y / 2 + row * 44)), size);
    }

    /// <summary>
    /// A label in the slot's colour on a light plate beside its control, after the icon of what it counts or, without one,
    /// after the player's face: a score that belongs to a player needs no name, however long that name is. Its plate shows
    /// while it has a text.
    /// </summary>
    public Label AddScore(int slot, Picture? icon = null, float row = 0)
    {
        var plate = AddBesideControl(slot, "Score", new Vector2(116, 46), row);
        plate.Add(new Slab(Palette.Cream, 18) { Outline = Ui.Outline, Lip = 4 });
        if (icon != null)
            plate.Image(icon, new Vector2(-35, 0), 30);
        else
            AddFace(plate, PlayerSlots.Settings[slot]);
        var label = plate.Title("", new Vector2(17, 0), 32, 66);
        ColorHelper.SetTextColor(label, PlayerSlots.Settings[slot].playerColor);
        plate.Add(new ShowsWithText(label));
        return label;
    }

    // The face on a disc in the player's colour, as the set-up showed it.
    private static void AddFace(Node plate, PlayerSetting setting)
    {
        var chip = plate.Child("Face", new Vector2(-33, 0), new Vector2(40));
        chip.Add(new Sketch(painter => painter.Circle(Vector2.Zero, 19, Palette.Of(setting.playerColor), Ui.Outline with { Width = 3 })));
        chip.Image(setting.playerAvatar, Vector2.Zero, 34);
    }

    private void ArrangeTopBar()
    {
        const float Gap = 14;
        var x = -(_topBar.Children.Sum(item => item.Size.X + Gap) - Gap) / 2;
        foreach (var item in _topBar.Children)
        {
            item.LocalPosition = new Vector2(x + item.Size.X / 2, 0);
            x += item.Size.X + Gap;
        }
    }

    /// <summary>Lets rules show a counter by giving its label a text, without knowing of the plate behind it.</summary>
    private sealed class ShowsWithText(Label label) : Component
    {
        protected override void OnStart() => OnFrame();

        protected override void OnFrame() => Node.Alpha = label.IsLive && label.Text != "" ? 1 : 0;
    }
}
