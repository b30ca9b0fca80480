global using System.Numerics;
global using Mirevo.Engine;
