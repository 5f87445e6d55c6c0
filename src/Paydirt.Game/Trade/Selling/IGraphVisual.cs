namespace Paydirt.Game.Trade.Selling;

/// <summary>A way of drawing a chart's values, which are given to it oldest first.</summary>
internal interface IGraphVisual
{
    IGraphVisualObject CreateGraphVisualObject(Vector2 position);

    /// <summary>The next value starts afresh, joined to none before it.</summary>
    void CleanUp();
}
