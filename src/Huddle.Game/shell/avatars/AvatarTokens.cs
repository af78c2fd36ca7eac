/*
 * Builds an avatar's token for the shop and for the selector. Both go through Token, which creates
 * the PlayerAvatar and its tile, and then add their own clickable parts and hand these to it. From
 * there PlayerAvatar shows or hides the parts as the avatar is locked or owned, so a part that an
 * offer does not need is left null. The price tag is reached as the parent of its label.
 */
namespace Huddle.Game;

/// <summary>The templates of an avatar's token.</summary>
internal static class AvatarTokens
{
    public static readonly Vector2 ShopSize = new(136, 172);
    private static readonly Vector2 SelectorSize = new(94, 102);

    /// <summary>A tag of words is as wide as the card and a little taller than a price, so that they read in one line.</summary>
    private static readonly Vector2 WordsTag = new(128, 38);
    private const float WordsSize = 18;
    private static readonly Phrase AllLevels = new("All levels", "Все уровни"), AllAchievements = new("All awards", "Все награды");
    private static readonly Phrase Owned = new("Yours", "Твой");
    private static readonly int[] Skies = [0xa5dfff, 0xffe39a, 0xc9b8ff, 0xffc6dc, 0xbdeea0];
    /// <summary>
    /// Painted once and shared by all tokens. It reads Skies, so it must stay below it.
    /// </summary>
    private static readonly Picture[] Tiles = Array.ConvertAll(Skies, sky => Tile(Color.Hex(sky)));
    private static readonly Picture LockedTile = Tile(Color.Hex(0x77709c));

    public static PlayerAvatar InShop(Node shelf, AvatarOffer offer)
    {
        // The click is attached further down, because the token that handles it does not exist
        // yet.
        var button = shelf.SlabButton($"Buy {offer.Id}", Vector2.Zero, ShopSize, Palette.Cream, null, out var face);
        var token = Token(button.Node, face.Child("Tile", new Vector2(0, 22), new Vector2(116)), offer, inSelector: false);
        // Lies where the price tag goes and is covered by it; once the avatar is bought the tag is
        // hidden and this shows. It must be added before the tag.
        face.Text(Owned, new Vector2(0, -61), 22, 110).Color = Palette.Violet;
        token.priceTxt = PriceTag(face, offer, new Vector2(0, -61), new Vector2(120, 34));
        button.Clicked.Add(token, token.BuyAvatar);
        return token;
    }

    public static PlayerAvatar InSelector(Node tray, AvatarOffer offer, Vector2 at, Node shop)
    {
        var node = tray.Child($"Avatar {offer.Id}", at, SelectorSize);
        node.Add(new DragObject());
        node.Add(new CircleCollider(SetupScreens.TokenReach) { IsTrigger = true });
        var token = Token(node, node.Child("Tile", size: new Vector2(SelectorSize.X)), offer, inSelector: true);
        // A free avatar is never locked, so it needs no cover, lock or price.
        if (offer.Unlock == AvatarUnlock.Free)
            return token;

        // Takes the clicks while the avatar is locked; PlayerAvatar hides it once the avatar is
        // owned, which leaves the token free to be dragged.
        var cover = node.Child($"Unlock {offer.Id}", size: SelectorSize);
        var button = cover.Add(new Button());
        // Advertisement avatars are unlocked here in the selector; the others send the player to
        // the shop.
        if (offer.Unlock == AvatarUnlock.Ads)
        {
            (token.selectorAd, token.priceTxt) = (cover, PriceTag(cover, offer, new Vector2(0, -36), new Vector2(88, 28)));
            button.Clicked.Add(token, token.BuyAvatar);
            return token;
        }

        token.closeSprite = cover;
        cover.Image(MenuArt.Lock, new Vector2(28, -28), 44);
        // Each of the three calls checks for itself that the token is still locked. Together they
        // play the lock sound and swap the tray for the shop.
        button.Clicked.Add(token, () =>
        {
            token.OnPointerClick();
            token.DisablePanel(tray);
            token.SetActiveShop(shop);
        });
        return token;
    }

    /// <summary>
    /// The sky tile must be set here, since PlayerAvatar remembers it as the unlocked background
    /// when first enabled. Id 7 gets tile 7 % 5 = 2. The portrait starts empty and is filled in at
    /// the same moment.
    /// </summary>
    private static PlayerAvatar Token(Node node, Node tile, AvatarOffer offer, bool inSelector)
    {
        var token = node.Add(new PlayerAvatar(offer)
        {
            inSelector = inSelector,
            background = tile.Add(new Sprite(Tiles[offer.Id % Tiles.Length])),
            myImage = tile.Image(null, Vector2.Zero, tile.Size.X * 0.86f),
            closeBackSprite = LockedTile,
            buySfx = MenuSounds.Buy,
            lockSfx = MenuSounds.Locked,
        });
        // The burst hangs on the canvas rather than on the token, so it is not tied to the token's
        // own node.
        token.AvatarIsPurchased.Add(token, () =>
            Particles.Burst(Effects.Confetti.Scaled(0.7f), node.Position, 0, parent: Scenes.Canvas));
        return token;
    }

    /// <summary>
    /// Returns the label, which must be a direct child of the tag. Coin and advertisement captions
    /// start blank because PlayerAvatar writes the price; the words of earned avatars stay as set
    /// here.
    /// </summary>
    private static Label PriceTag(Node parent, AvatarOffer offer, Vector2 at, Vector2 size)
    {
        var (mark, fill, caption) = offer.Unlock switch
        {
            AvatarUnlock.Ads => (Icons.Ad, Palette.Green, ""),
            AvatarUnlock.AllLevels => (null, Palette.Violet, AllLevels),
            AvatarUnlock.AllAchievements => (null, Palette.Violet, AllAchievements),
            _ => (Icons.Coin, Palette.DeepViolet, ""),
        };
        // Earned avatars swap the given size for the one made for words. In the shop the shift is
        // (38 - 34) / 2 - 2 = 0, so the tag keeps its centre.
        if (mark == null)
            (at, size) = (at + new Vector2(0, (WordsTag.Y - size.Y) / 2 - 2), WordsTag);
        var tag = parent.Child("Price", at, size);
        tag.Add(new Slab(fill, MathF.Min(size.Y / 2, 17)) { Outline = Ui.Outline with { Width = 3 } });
        if (mark == null)
        {
            // The words alone say how it is earned; a mark beside them would shrink them past reading.
            return tag.Title(caption, Vector2.Zero, WordsSize, size.X - 10);
        }

        // The mark sits in a square at the left end and the text takes the rest: a tag of 120 by
        // 34 puts the mark at -42 and leaves 82 for the price.
        tag.Image(mark, new Vector2((size.Y - size.X) / 2 + 1, 0), size.Y * 0.86f);
        return tag.Title(caption, new Vector2(size.Y * 0.4f, 0), size.Y * 0.7f, size.X - size.Y - 4);
    }

    /// <summary>
    /// The box is 96 on a picture of 100, so that its outline has 2 to spare on each side.
    /// </summary>
    private static Picture Tile(Color fill) => Picture.Painted(new Vector2(100), painter =>
    {
        painter.Box(Vector2.Zero, new Vector2(96), fill, 20, Ui.Outline with { Width = 3 });
        painter.Circle(Vector2.Zero, 42, Color.White.Faded(0.22f));
    });
}
