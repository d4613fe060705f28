namespace Quorvel.Game;

/// <summary>Taken once its parent is done and a colour is unlocked. Black and the greys always pass.</summary>
public sealed class ColourTransitionNode : TransitionNode
{
    public ZovColorNames colour = ZovColorNames.Black;

    public ColourTransitionNode() => label = "Colour";

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(colour), (int)colour);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        if (!GetDictionaryData(nameof(colour), ref colour))
            colour = ZovColorNames.Lime;
    }

    public override void DoUpdate()
    {
        if (IsParentComplete && (colour >= ZovColorNames.Black || SaveLoadManager.Instance.IsColourUnlocked(colour)))
            Transition();
    }
}
