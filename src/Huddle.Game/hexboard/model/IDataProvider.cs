/*
 * Describes pieces and makes them: GetElement returns a new piece that refers to this data, so
 * pieces made by one data object share its model and artwork.
 */
using HexBoardGame.UI;

namespace HexBoardGame.Runtime;

/// <summary>Makes the pieces of one seat, and says what they look like.</summary>
public interface IDataProvider
{
    BoardElement GetElement();

    Template<Component> GetModel();

    Picture? GetArtwork();
}

public abstract class ElementData(Template<Component> model) : IDataProvider
{
    public Picture? artwork;
    /// <summary>
    /// Copied into each piece as it is made, so set it before GetElement; left alone, it is Red.
    /// </summary>
    public Provider provider;

    public abstract BoardElement GetElement();

    public Template<Component> GetModel() => model;

    public Picture? GetArtwork() => artwork;
}

public sealed class ItemData(Template<Component> model) : ElementData(model)
{
    public override BoardElement GetElement() => new BoardItem(this, provider);
}

public sealed class CreatureData(Template<Component> model) : ElementData(model)
{
    public override BoardElement GetElement() => new BoardCreature(this, provider);
}
