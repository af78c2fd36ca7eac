namespace Snake;

// The tail follows by leapfrog: at each tail step the last segment moves to where the head has just been.
public sealed partial class SnakeHead
{
    private const int StartTails = 5;
    private const float StartTailGap = 0.65f;
    private const float SecondsPerSegment = 0.1f;

    /// <summary>Segments are laid under the head, and even the tightest loop is longer than this many.</summary>
    private const int NeckLength = 5;

    public required Template<SnakeBody> tailPrefab;
    public int tailAddCount;
    public float tailUpdateRate;

    private readonly List<Node> _tails = [];
    private readonly List<Rect> _body = [];
    private Vector2 _nextTailPos;

    /// <summary>From the neck to the tip.</summary>
    public IReadOnlyList<Node> Tails => _tails;

    /// <summary>A list of the snake's own, filled anew at each asking, so that asking often leaves no garbage.</summary>
    public IReadOnlyList<Rect> Body
    {
        get
        {
            var width = new Vector2(Node.Require<SnakeSkin>().Width);
            _body.Clear();
            foreach (var tail in _tails)
                _body.Add(Rect.Around(tail.Position, width));
            return _body;
        }
    }

    /// <summary>Whether a node is one of the snake's own segments that cannot kill it: its neck, or one that is falling off.</summary>
    private bool IsNeck(Node node) => node.Get<SnakeBody>()?.head == this && _tails.IndexOf(node) < NeckLength;

    private void SetStartTails()
    {
        _nextTailPos = Node.Position;
        for (var i = 1; i <= StartTails; i++)
            AppendSegment(Node.Position + new Vector2(StartTailGap * i, 0), head.Rotation);
        head.Active = true;
    }

    private void AppendSegment(Vector2 at, float rotation)
    {
        var segment = Scenes.Spawn(tailPrefab, at, rotation);
        segment.head = this;
        _tails.Add(segment.Node);
    }

    private void TailMovement()
    {
        if (!IsPlaying || _tails.Count == 0)
            return;
        var last = _tails[^1];
        _tails.RemoveAt(_tails.Count - 1);
        _tails.Insert(0, last);
        last.Teleport(_nextTailPos);
        last.Rotation = head.Rotation;
    }

    private void Lengthen()
    {
        var tip = _tails.LastOrDefault() ?? head;
        for (var i = 0; i < tailAddCount; i++)
            AppendSegment(tip.Position, tip.Rotation);
        UpdateBodyScale();
        PlayTailAnimation();
    }

    private void UpdateBodyScale() => _tails.ForEach(segment => segment.Scale = Node.Scale);

    private void PlayTailAnimation()
    {
        foreach (var segment in _tails)
            segment.Require<Animator>().Trigger("Spawn");
    }

    private IEnumerator<Wait> RemoveTail()
    {
        Node.Scale -= new Vector2(scaleRate);
        var count = _tails.Count <= StartTails ? 3 : 5;
        Point = Math.Max(Point - 1, 0);
        ShowPoints();
        audioSource.PlayOneShot(mushroomSfx);
        _animator.Trigger("Poisoned");
        IsEat.Raise(Point);
        if (_tails.Count == 0)
        {
            Kill();
            yield break;
        }

        for (; count > 0 && _tails.Count > 0; count--)
        {
            Shed(_tails.Count - 1);
            audioSource.PlayOneShot(tailRemoveSfx);
            yield return Wait.Seconds(SecondsPerSegment);
        }

        UpdateBodyScale();
    }

    private IEnumerator<Wait> DestroyTail()
    {
        while (_tails.Count > 0)
        {
            Shed(0);
            yield return Wait.Seconds(SecondsPerSegment);
        }
    }

    private void ClearTiles()
    {
        while (_tails.Count > 0)
            Shed(0);
    }

    // The segment's end is set here and not after a wait, so that it goes even if the routine is stopped.
    private void Shed(int index)
    {
        _tails[index].Require<Animator>().Trigger("Dead");
        _tails[index].Destroy(SecondsPerSegment);
        _tails.RemoveAt(index);
    }
}
