namespace IronSaddle.Game;

/// <summary>Marks the menu's shop panel; it does nothing.</summary>
public sealed class shoppanel : Behaviour;

/// <summary>Marks the menu's showcase; it does nothing.</summary>
public sealed class NewBehaviourScript : Behaviour;
