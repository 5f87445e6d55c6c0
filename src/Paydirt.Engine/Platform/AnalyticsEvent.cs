/*
 * Defines the kinds of statistics event as nested records under one base. When one is serialized
 * as an AnalyticsEvent, System.Text.Json adds a "Kind" property that tells which record it is,
 * mostly by the record's own name.
 */
using System.Text.Json.Serialization;

namespace Paydirt.Engine.Platform;

/// <summary>One thing that happened, for <see cref="IAnalytics"/>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(Design), nameof(Design))]
[JsonDerivedType(typeof(Progression), nameof(Progression))]
[JsonDerivedType(typeof(Resource), nameof(Resource))]
[JsonDerivedType(typeof(Ad), nameof(Ad))]
[JsonDerivedType(typeof(Failure), "Error")]
public abstract record AnalyticsEvent
{
    public enum ProgressionStatus
    {
        /// <summary>
        /// Unless a string converter is set, these are written as numbers, so reordering them would
        /// change the output.
        /// </summary>
        Start,
        Complete,
    }

    public enum ResourceFlow
    {
        Source,
        Sink,
    }

    public sealed record Design(string Name, float Value) : AnalyticsEvent;

    public sealed record Progression(ProgressionStatus Status, string Name) : AnalyticsEvent;

    public sealed record Resource(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId)
        : AnalyticsEvent;

    public sealed record Ad(string Action, string AdType, string Network, string Placement) : AnalyticsEvent;

    /// <summary>
    /// Its "Kind" is written as "Error", not as the record's name.
    /// </summary>
    public sealed record Failure(string Severity, string Message) : AnalyticsEvent;
}
