namespace Huddle.Game;

/// <summary>
/// Stands the display's banners clear of the figures, so that nobody looks for their own under a card: the briefing and
/// the countdown where the players start, the round's winner where the round ended, and the coming round with its tally
/// where the reset lines the players up again. Each banner takes the clear spot nearest its own, and shrinks only when no
/// spot of its full size is clear. Banners of one moment keep off each other, in the order in which they were added. For
/// a moment after they are placed, they move again if a figure that pops in or grows back comes under them.
/// </summary>
internal sealed class BannerPlaces : Component
{
    /// <summary>
    /// How long after a moment its banners still make way for a figure that comes under them, as one does that pops in at
    /// its place, or grows back there, a moment later.
    /// </summary>
    private const float SettleSeconds = 0.4f;

    public enum Moment { Start, RoundEnd, Reset }

    private readonly List<Banner> _banners = [];
    private Vector2 _viewAtStart;
    private Moment _settling;
    private double _settledAt = -1;
    private bool _hasStarted;

    /// <param name="area">What the banner covers around its node, at full size.</param>
    /// <param name="ofProps">Keeps off the field's props as well as the figures.</param>
    /// <param name="over">A banner of the same moment, added before, over which this one stands wherever there is room.</param>
    public void Add(Node node, Rect area, Moment moment, bool ofProps = false, Node? over = null)
    {
        var below = _banners.SingleOrDefault(one => one.Node == over);
        _banners.Add(new Banner(node, node.LocalPosition, area, moment, ofProps, below));
        if (moment == Moment.Start)
            node.Alpha = 0;
    }

    protected override void OnStart()
    {
        _viewAtStart = Camera.Main!.Node.Position;
        var match = GameManager.instance;
        match.RoundEnd.Add(this, _ => Place(Moment.RoundEnd, OnScreen.Figures()));
        match.RoundRestarting.Add(this, _ => Place(Moment.Reset, OnScreen.LineUp(match, _viewAtStart)));
    }

    protected override void OnFrame()
    {
        // The start's banners wait unseen for the first frame, by which every figure has its pictures and its pin.
        if (!_hasStarted)
        {
            _hasStarted = true;
            Place(Moment.Start, OnScreen.Figures());
            Of(Moment.Start).ToList().ForEach(banner => banner.Node.Alpha = 1);
        }

        if (Time.Now > _settledAt)
            return;
        var figures = OnScreen.Figures();
        if (Of(_settling).Any(banner => figures.Any(figure => banner.Covered.Overlaps(figure))))
            Place(_settling, figures);
    }

    private void Place(Moment moment, List<Rect> figures)
    {
        var taken = new List<Rect>();
        foreach (var banner in Of(moment))
        {
            List<Rect> clearOf = [.. figures, .. taken, .. banner.OfProps ? OnScreen.Props() : []];
            var (at, scale) = ClearSpot.Find(banner.Home, banner.Area, [.. clearOf, .. Under(banner.Over)]);
            if (banner.Over != null && !ClearSpot.IsClear(ClearSpot.Covered(at, banner.Area, scale), clearOf))
                (at, scale) = ClearSpot.Find(banner.Home, banner.Area, clearOf);
            (banner.Node.LocalPosition, banner.Node.Scale) = (at, new Vector2(scale));
            taken.Add(banner.Covered);
        }

        if (_settledAt < Time.Now)
            (_settling, _settledAt) = (moment, Time.Now + SettleSeconds);
    }

    // All that lies lower than the top of the banner below.
    private static List<Rect> Under(Banner? below) => below == null
        ? []
        : [new Rect(ClearSpot.Room.Min - new Vector2(1), new Vector2(ClearSpot.Room.Max.X + 1, below.Covered.Max.Y))];

    private IEnumerable<Banner> Of(Moment moment) => _banners.Where(banner => banner.Moment == moment);

    private sealed record Banner(Node Node, Vector2 Home, Rect Area, Moment Moment, bool OfProps, Banner? Over)
    {
        public Rect Covered => ClearSpot.Covered(Node.LocalPosition, Area, Node.Scale.X);
    }
}
