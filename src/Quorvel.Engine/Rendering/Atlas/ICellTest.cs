namespace Quorvel.Engine;

/// <summary>Which cells of a grid a rectangle may take.</summary>
internal interface ICellTest
{
    bool Takes(int x, int y);
}
