namespace Paydirt.Game.Trade.Selling;

/// <summary>One value of a chart, as it is drawn.</summary>
internal interface IGraphVisualObject
{
    void SetGraphVisualObjectInfo(Vector2 position);

    /// <summary>Takes it off the chart.</summary>
    void CleanUp();
}
