namespace Chenglan.Net;

/// <summary>What a package holds.</summary>
public enum PackageType { MapPiece, CarModel }
