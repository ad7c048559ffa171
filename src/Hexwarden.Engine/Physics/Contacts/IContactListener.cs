namespace Hexwarden.Engine;

/// <summary>For an enabled component on a collider's object, or on the object of its body. Called after each physics step.</summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    /// <summary>Also when the other collider has been hidden or destroyed.</summary>
    void OnContactEnd(in Contact contact) { }
}
