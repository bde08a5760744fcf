global using System.Numerics;
global using Zorvik.Engine;
