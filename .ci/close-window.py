#!/usr/bin/env python3
"""Sends an X11 window the request that a window manager sends for its close button. Usage: close-window.py WINDOW_ID"""
import ctypes
import sys
from ctypes import c_int, c_long, c_ulong, c_void_p

CLIENT_MESSAGE = 33


class ClientMessage(ctypes.Structure):
    _fields_ = [("type", c_int), ("serial", c_ulong), ("send_event", c_int), ("display", c_void_p), ("window", c_ulong),
                ("message_type", c_ulong), ("format", c_int), ("data", c_long * 5), ("rest_of_event", c_long * 12)]


x11 = ctypes.CDLL("libX11.so.6")
x11.XOpenDisplay.restype = c_void_p
display = c_void_p(x11.XOpenDisplay(None))
window = int(sys.argv[1])
request = ClientMessage(type=CLIENT_MESSAGE, window=window, message_type=x11.XInternAtom(display, b"WM_PROTOCOLS", 0), format=32)
request.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x11.XSendEvent(display, c_ulong(window), 0, c_long(0), ctypes.byref(request))
x11.XCloseDisplay(display)
