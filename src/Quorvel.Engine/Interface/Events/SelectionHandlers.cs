namespace Quorvel.Engine;

public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>A direction was pressed or repeated while the object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveDirection direction);
}

public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Every tick, on the selected object or else on the nearest such object above it.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected();
}
