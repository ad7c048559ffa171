namespace Hexwarden.Engine;

/// <summary>As <see cref="IContactListener"/>, for overlaps in which either collider is a trigger. Both sides hear.</summary>
public interface ITriggerListener
{
    void OnTriggerBegin(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider has been hidden or destroyed.</summary>
    void OnTriggerEnd(Collider other) { }
}
