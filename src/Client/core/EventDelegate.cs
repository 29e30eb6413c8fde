namespace Client.Core;

/// <summary>A callback listener of <see cref="EventManager"/>.</summary>
public delegate bool EventDelegate();

/// <summary>A callback listener of <see cref="EventManager"/> that takes the event's argument.</summary>
public delegate bool EventDelegate<in T>(T arg);
