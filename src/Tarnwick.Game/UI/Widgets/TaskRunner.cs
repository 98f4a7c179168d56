namespace Vantric.Tarnwick.Views;

/// <summary>Runs the repeating tasks of controllers that are not components, so that they end with the farm.</summary>
public class TaskRunner : Component;
