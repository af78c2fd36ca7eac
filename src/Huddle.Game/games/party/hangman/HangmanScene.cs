namespace Hang_man;

/// <summary>Lays hangman out on the canvas: the figures at the top, the word under them and the alphabet at the bottom.</summary>
internal static class HangmanScene
{
    private const float FigureY = 178;
    private const float FigurePitch = 272;
    private const float WordY = -56;
    private const float RowPitch = 52;
    private const float MiddleDrop = 24;
    private const float AnnouncementSeconds = 2.2f;

    private static readonly Vector2 Cell = new(64, 60);
    private static readonly Color Tried = Color.Hex(0xb99468);

    public static void Build(GameEntry game)
    {
        var plan = new MatchPlan(game, HangmanTexts.Goal, HangmanTexts.HowToPlay);
        var scene = new MatchScene(plan);
        scene.AddBackdrop(HangmanArt.Farm);
        var root = scene.Hud.Child("Hangman");
        root.SetSiblingIndex(0);

        var count = HangManManager.PlayerCount;
        var slots = Enumerable.Range(0, PlayerSlots.Count).ToArray();
        var figures = Array.ConvertAll(slots, slot => root.Child("Figure", FigureAt(slot, count)));

        // A lone player has every turn, so there is no order of turns to list.
        var turnList = TurnList(root, count);
        var rows = Array.ConvertAll(slots, slot => Row(turnList, ((count - 1) / 2f - slot) * RowPitch));
        var marks = Array.ConvertAll(rows, row => row.Children.Single(child => child.Name == "Turn"));
        foreach (var (slot, row) in rows.Index())
            row.Active = slot < count;
        turnList.Active = count > 1;
        var announcement = Announcement(root, out var popAnimator);
        var names = Array.ConvertAll(rows, row => row.Title("", new Vector2(0, 2), HangManManager.NameSize, 116));
        var board = Board(root, plan.StartDelay);
        KeyCursor.Add(() => board.letterBoardContent.GetAll<LetterSettings>().Select(key => KeyCursor.Stop.On(key.button)));

        root.Add(new AudioSource());
        root.Add(new HangManManager
        {
            hangMans = figures,
            hangManParts = Array.ConvertAll(slots, slot =>
                Scarecrow.Build(figures[slot], Palette.Of(PlayerSlots.Settings[slot].playerColor))),
            playerNamesOnHangman = Array.ConvertAll(figures, NameSign),
            countText = Array.ConvertAll(figures, CountBadge),
            playerNames = names,
            turnMarks = marks,
            skullImages = Array.ConvertAll(rows, Skull),
            nextTurnText = announcement,
            textPopAnimator = popAnimator,
            board = board,
            correctLetter = HangmanSounds.Correct,
            wrongLetter = HangmanSounds.Wrong,
            deadSfx = HangmanSounds.Hanged,
            winSfx = HangmanSounds.Result,
        });
    }

    public static Picture Preview(Seating seating) => Picture.Painted(Screen.Size, painter =>
    {
        HangmanArt.PaintFarm(painter);
        foreach (var slot in seating.Players)
            Scarecrow.Paint(painter, FigureAt(slot, seating.Count(rivals: 0)), Palette.Of(seating.ColourOf(slot)), 6 - slot);
        for (var cell = -3; cell <= 3; cell++)
            painter.Box(new Vector2(cell * 120, -160), new Vector2(104), Palette.Cream, 24, Ui.Outline);
    });

    // The pause button sits over the middle of the top edge: a figure in the middle, alone or the second of three, hangs
    // lower so that its beam clears the button.
    private static Vector2 FigureAt(int slot, int count) => count switch
    {
        1 => new Vector2(0, FigureY - MiddleDrop),
        3 => new Vector2((slot - 1) * FigurePitch, slot == 1 ? FigureY - MiddleDrop : FigureY),
        _ => new Vector2((slot - (count - 1) / 2f) * FigurePitch, FigureY),
    };

    /// <summary>A signboard of the same wood as the alphabet, with a plank for each player; the player to move has a gold one.</summary>
    private static Node TurnList(Node root, int count)
    {
        var board = root.Child("Turns", new Vector2(-536, -226), new Vector2(196, count * RowPitch + 22));
        board.Add(new Slab(HangmanArt.Wood, 22) { Outline = Ui.Outline, Lip = 6 });
        return board;
    }

    private static Node Row(Node board, float y)
    {
        var row = board.Child("Row", new Vector2(0, y), new Vector2(174, RowPitch - 8));
        row.Add(new Slab(Palette.Cream, 14) { Outline = Ui.Outline with { Width = 3 }, Lip = 3 });
        var mark = row.Child("Turn", size: row.Size);
        mark.Add(new Slab(HangmanArt.TurnMark, 14) { Outline = Ui.Outline with { Width = 3 }, Lip = 3 });
        mark.Image(Icons.Play, new Vector2(-73, 0), 22);
        mark.Active = false;
        return row;
    }

    // The list of turns alone says whose turn it is, so the sign under a figure only says whose figure it is.
    private static Label NameSign(Node figure) =>
        figure.Plate("Name", new Vector2(22, -134), new Vector2(164, 38), radius: 14).Title("", Vector2.Zero, 24, 144);

    private static Label CountBadge(Node figure) =>
        figure.Plate("Count", new Vector2(-84, -132), new Vector2(46), radius: 23).Title("0", Vector2.Zero, 28, 36);

    private static Sprite Skull(Node row)
    {
        var skull = row.Image(HangmanArt.Skull, new Vector2(70, 0), 32);
        skull.Node.PopsIn().Active = false;
        return skull;
    }

    /// <summary>
    /// A crow that calls out whose turn it is when the turn passes. The call pops up, stays long enough to be read and goes,
    /// so that it never stands beside the list as a second mark of the player to move.
    /// </summary>
    private static Label Announcement(Node root, out Animator animator)
    {
        var perch = new Vector2(566, -240);
        var crow = root.Image(HangmanArt.Crow, perch, 104).Node;
        var bubble = root.Plate("Announcement", new Vector2(538, -138), new Vector2(188, 84), Color.White, 26);
        bubble.Active = false;
        animator = crow.Add(new Animator()
            .On(HangManManager.PlayParameter, Motion.Once(0.5f)
                .Move(crow, perch, perch + new Vector2(0, 18), perch, perch + new Vector2(0, 8), perch))
            .On(HangManManager.PlayParameter, Motion.Once(AnnouncementSeconds)
                .At(0, () => bubble.Active = true)
                .Scale(bubble, 0.7f, 1.14f, 0.97f, 1, 1, 1, 1, 1, 1, 1, 0.6f)
                .Fade(bubble, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0)
                .At(1, () => bubble.Active = false)));
        return bubble.Text(HangmanTexts.NextTurn.Format(PlayerSlots.Settings[0].playerName), Vector2.Zero, 27, 164, 68);
    }

    private static LetterBoard Board(Node root, float startDelay)
    {
        var word = root.Child("Word", new Vector2(0, WordY));
        word.Add(new Slab(Palette.Night, 24) { Outline = Ui.Outline, Lip = 5 });
        word.Add(new GridLayout(Cell, new Vector2(8)) { Padding = new Vector2(12) });
        word.Add(new WordOnResult());

        var alphabet = root.Child("Alphabet", new Vector2(0, -228));
        alphabet.Add(new Slab(HangmanArt.Wood, 26) { Outline = Ui.Outline, Lip = 7 });
        // The 33 Russian letters take eleven columns, set closer so that the board keeps clear of the list and the crow.
        var (columns, across, padding) = Phrase.IsEnglish ? (9, 9, 14) : (11, 6, 10);
        alphabet.Add(new GridLayout(Cell, new Vector2(across, 13), columns) { Padding = new Vector2(padding, 16) });
        alphabet.PopsIn().Active = false;

        // The letters come in when the briefing has gone.
        word.Add(new Animator().OnShow(Motion.Once(startDelay).At(1, () => alphabet.Active = true)));
        return root.Add(new LetterBoard
        {
            enWords = WordLists.English,
            ruWords = WordLists.Russian,
            wordContent = word,
            letterBoardContent = alphabet,
            letterPrefab = Letter,
        });
    }

    private static LetterSettings Letter()
    {
        var node = new Node("Letter") { Size = Cell };
        var face = node.Plate("Face", new Vector2(0, 3), Cell, radius: 16);
        var slab = face.Require<Slab>();
        var label = face.Title("", Vector2.Zero, 38);
        (label.Color, label.Outline) = (Palette.Ink, new Stroke(default, 3));
        label.Node.PopsIn();
        node.Add(new Animator().While(Button.Pressed, Motion.Once(0.04f).Scale(face, 1, 0.9f)));
        var button = node.Add(new Button());

        // A tried letter stays sunk into the board.
        button.Clicked.Add(button, () =>
        {
            (slab.Fill, slab.Lip, face.LocalPosition) = (Tried, 0, new Vector2(0, -3));
            label.Color = Palette.Ink.Faded(0.35f);
        });
        return node.Add(new LetterSettings { letterText = label, button = button });
    }
}
