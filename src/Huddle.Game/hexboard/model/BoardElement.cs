/*
 * Ties a piece to the data behind it and the seat that owns it. Each kind takes its own data type,
 * so the cast in Data gives back what the constructor received.
 */
using HexBoardGame.UI;

namespace HexBoardGame.Runtime;

/// <summary>A piece. It never changes sides: a capture replaces it.</summary>
public abstract class BoardElement(IDataProvider dataProvider, Provider provider)
{
    public IDataProvider DataProvider => dataProvider;
    public Provider Provider => provider;
}

public sealed class BoardItem(ItemData data, Provider provider) : BoardElement(data, provider)
{
    public ItemData? Data => DataProvider as ItemData;
}

public sealed class BoardCreature(CreatureData data, Provider provider) : BoardElement(data, provider)
{
    public CreatureData? Data => DataProvider as CreatureData;
}
