using System.Text.Json;

namespace Client.Data;

/// <summary>Writes one JSON value for an object of a type that the mapper does not write by itself.</summary>
public delegate void ExporterFunc(object obj, Utf8JsonWriter writer);

/// <summary>Writes one JSON value for a <typeparamref name="T"/>.</summary>
public delegate void ExporterFunc<in T>(T obj, Utf8JsonWriter writer);
