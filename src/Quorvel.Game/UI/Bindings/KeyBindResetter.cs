namespace Quorvel.Game;

/// <summary>A menu item that puts every binding back to its default.</summary>
public sealed class KeyBindResetter : Component, IClickHandler, ISubmitHandler
{
    private List<KeyBinder> keyBinders = [];

    public void OnPointerClick() => OnSubmit();

    public void OnSubmit()
    {
        if (EventSystem.Selected?.Object == Object)
            ResetKeyBindings();
    }

    public void ResetKeyBindings()
    {
        ZovActions.Instance.Reset();
        keyBinders.ForEach(binder => binder.RefreshBinding());
    }

    protected override void Start() => keyBinders = Scenes.FindAll<KeyBinder>();
}
