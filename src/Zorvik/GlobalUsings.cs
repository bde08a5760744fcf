global using System.Numerics;
global using Kavrin;
global using Zorvik.Data;
global using Zorvik.Engine;
global using Zorvik.Enums;
global using Zorvik.Helpers;
global using Zorvik.Logs;
global using Zorvik.Managers;
