/// <summary>Marks the trigger in which a jet lets its canisters go.</summary>
public sealed class PayloadRelease : Component;
