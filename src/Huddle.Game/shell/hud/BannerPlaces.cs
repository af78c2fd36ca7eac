namespace Huddle.Game;

/// <summary>
/// Stands the display's banners clear of the figures, so that nobody looks for their own under a card: the briefing and
/// the countdown where the players start, the round's winner where the round ended, and the coming round with its tally
/// where the reset lines the players up again. Each banner takes the clear spot nearest its own, and shrinks only when no
/// spot of its full size is clear; one that has a compact form takes that before it would shrink too small to read.
/// Banners of one moment keep off each other, in the order in which they were added. For a moment after they are placed,
/// they move again if a figure that pops in or grows back comes under them, and one whose text changes finds its place
/// anew.
/// </summary>
internal sealed class BannerPlaces : Component
{
    /// <summary>
    /// How long after a moment its banners still make way for a figure that comes under them, as one does that pops in at
    /// its place, or grows back there, a moment later.
    /// </summary>
    private const float SettleSeconds = 0.4f;

    public enum Moment { Start, RoundEnd, Reset }

    /// <summary>Which of the field's props a banner keeps off as well as the figures.</summary>
    public enum Props
    {
        None,

        /// <summary>
        /// Those that a body moves, such as the ball, and the objectives, such as the flags, which every player looks for
        /// when play begins.
        /// </summary>
        Moving,

        /// <summary>Every crate and stone as well.</summary>
        All,
    }

    /// <summary>A form that a banner can take.</summary>
    /// <param name="Look">The node under the banner's that shows this form; none for a banner of one form.</param>
    /// <param name="Area">What the form covers around the banner's node, at full size.</param>
    /// <param name="Smallest">The scale below which it would no longer read.</param>
    public sealed record Form(Node? Look, Rect Area, float Smallest = ClearSpot.LeastScale);

    private readonly List<Banner> _banners = [];

    // One search serves every match, since only one stage runs at a time, so that the lists it grows on the first match
    // are not grown again, as garbage, on every match after it.
    private static readonly ClearSpot Search = new();

    // Kept from one placing to the next, as is the search, so that placing a banner and watching the figures under it
    // leave no garbage.
    private readonly List<Rect> _figures = [];
    private readonly List<Rect> _taken = [];
    private readonly List<Rect> _clearOf = [];
    private readonly List<Rect> _underToo = [];
    private Vector2 _viewAtStart;
    private Moment _settling;
    private double _settledAt = -1;
    private bool _hasStarted;

    /// <param name="area">What the banner covers around its node, at full size.</param>
    /// <param name="props">The field's props that it keeps off as well as the figures.</param>
    /// <param name="over">A banner of the same moment, added before, over which this one stands wherever there is room.</param>
    public void Add(Node node, Rect area, Moment moment, Props props = Props.None, Node? over = null) =>
        Add(node, [new Form(null, area)], moment, props, over);

    /// <summary>Adds a banner that takes the first of its forms to have a clear spot; only where none has, the last.</summary>
    public void Add(Node node, IReadOnlyList<Form> forms, Moment moment, Props props = Props.None, Node? over = null)
    {
        var below = _banners.SingleOrDefault(one => one.Node == over);
        _banners.Add(new Banner(node, forms, moment, props, below));
        if (moment == Moment.Start)
            node.Alpha = 0;
    }

    /// <summary>
    /// Finds a banner of one form its spot again for what it covers now, as when its text changes, clear of the others of
    /// its moment that still show. It then stays put: figures that set off at that moment would only chase it round.
    /// </summary>
    public void Refit(Node node, Rect area)
    {
        var banner = _banners.Single(one => one.Node == node);
        banner.Forms = [banner.Forms[0] with { Area = area }];
        _taken.Clear();
        foreach (var other in _banners)
        {
            if (other != banner && other.Moment == banner.Moment && other.Shows)
                _taken.Add(other.Covered);
        }

        OnScreen.Figures(_figures);
        Place(banner);
    }

    protected override void OnStart()
    {
        _viewAtStart = Camera.Main!.Node.Position;
        var match = GameManager.instance;
        match.RoundEnd.Add(this, _ =>
        {
            GatherFigures(Moment.RoundEnd);
            Place(Moment.RoundEnd);
        });
        match.RoundRestarting.Add(this, _ =>
        {
            OnScreen.LineUp(match, _viewAtStart, _figures);
            Place(Moment.Reset);
        });
    }

    protected override void OnFrame()
    {
        // The start's banners wait unseen for the first frame, by which every figure has its pictures and its pin.
        if (!_hasStarted)
        {
            _hasStarted = true;
            OnScreen.Figures(_figures);
            Place(Moment.Start);
            foreach (var banner in _banners)
            {
                if (banner.Moment == Moment.Start && banner.Shows)
                    banner.Node.Alpha = 1;
            }
        }

        if (Time.Now > _settledAt)
            return;
        GatherFigures(_settling);
        if (AnyCovers(_settling))
            Place(_settling);
    }

    // The figures as the banners of the moment keep clear of them. The round's winner stays up until the reset while the
    // figures that still stand walk on, so it keeps off their way.
    private void GatherFigures(Moment moment)
    {
        if (moment == Moment.RoundEnd)
            OnScreen.Heading(GameManager.SecondsBeforeReset, _figures);
        else
            OnScreen.Figures(_figures);
    }

    // Whether a banner of the moment that still shows covers one of the figures.
    private bool AnyCovers(Moment moment)
    {
        foreach (var banner in _banners)
        {
            if (banner.Moment == moment && banner.Shows && !ClearSpot.IsClear(banner.Covered, _figures))
                return true;
        }

        return false;
    }

    // Each banner of the moment that still shows, clear of the figures as last gathered and of those placed before it. A
    // banner that has gone, such as the briefing once the count is at its end, keeps no room.
    private void Place(Moment moment)
    {
        _taken.Clear();
        foreach (var banner in _banners)
        {
            if (banner.Moment != moment || !banner.Shows)
                continue;
            Place(banner);
            _taken.Add(banner.Covered);
        }

        if (_settledAt < Time.Now)
            (_settling, _settledAt) = (moment, Time.Now + SettleSeconds);
    }

    // Clear of the figures and of the banners taken, and over the banner below wherever there is room.
    private void Place(Banner banner)
    {
        _clearOf.Clear();
        _clearOf.AddRange(_figures);
        _clearOf.AddRange(_taken);
        if (banner.KeepsOff != Props.None)
            OnScreen.AddProps(_clearOf, movingOnly: banner.KeepsOff == Props.Moving);
        var shapes = banner.Shapes;
        var (shown, at, scale) = Search.Find(banner.Home, shapes, Under(banner.Over));
        if (banner.Over != null && !ClearSpot.IsClear(ClearSpot.Covered(at, shapes[shown].Area, scale), _clearOf))
            (shown, at, scale) = Search.Find(banner.Home, shapes, _clearOf);
        banner.Show(shown);
        (banner.Node.LocalPosition, banner.Node.Scale) = (at, new Vector2(scale));
    }

    // What the banner keeps clear of, with all that lies lower than the top of the banner below.
    private List<Rect> Under(Banner? below)
    {
        if (below == null)
            return _clearOf;
        _underToo.Clear();
        _underToo.AddRange(_clearOf);
        _underToo.Add(new Rect(ClearSpot.Room.Min - new Vector2(1), new Vector2(ClearSpot.Room.Max.X + 1, below.Covered.Max.Y)));
        return _underToo;
    }

    private sealed class Banner(Node node, IReadOnlyList<Form> forms, Moment moment, Props keepsOff, Banner? over)
    {
        private Form _shown = forms[0];
        private IReadOnlyList<Form> _forms = forms;

        public Node Node { get; } = node;
        public Vector2 Home { get; } = node.LocalPosition;
        public IReadOnlyList<Form> Forms
        {
            get => _forms;
            set => (_forms, Shapes) = (value, Measured(value));
        }

        /// <summary>What each form covers and how far it may shrink, as the search weighs them.</summary>
        public (Rect Area, float Smallest)[] Shapes { get; private set; } = Measured(forms);
        public Moment Moment { get; } = moment;
        public Props KeepsOff { get; } = keepsOff;
        public Banner? Over { get; } = over;

        public bool Shows => Node.IsActive && (_shown.Look?.IsActive ?? true);

        public Rect Covered => ClearSpot.Covered(Node.LocalPosition, _shown.Area, Node.Scale.X);

        public void Show(int form)
        {
            _shown = Forms[form];
            foreach (var each in Forms)
            {
                if (each.Look != null)
                    each.Look.Active = ReferenceEquals(each, _shown);
            }
        }

        private static (Rect Area, float Smallest)[] Measured(IReadOnlyList<Form> forms) =>
            [.. forms.Select(form => (form.Area, form.Smallest))];
    }
}
